namespace Wyldhollow.Game.Services.Sdk;

/// <summary>The steps of a new player's first minutes. The name is the action, the number its priority.</summary>
public enum VYRFunnel
{
    open_game = 0,
    loading = 1,
    ship_appear = 2,
    move_first = 3,
    complete_ship = 4,
    dialog1_start = 5,
    dialog_end = 6,
    quest1_start = 7,
    collect_wood = 8,
    quest1_complete = 9,
    quest1_finish = 10,
    quest2_start = 11,
    quest2_startbuild = 12,
    quest2_complete = 13,
    quest2_finish = 14,
    quest3_start = 15,
    quest3_showpopup = 16,
    quest3_sell1 = 17,
    quest3_complete = 18,
    quest3_finish = 19,
}
