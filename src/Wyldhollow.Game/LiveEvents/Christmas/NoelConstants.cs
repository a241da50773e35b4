namespace Wyldhollow.Game.LiveEvents.Christmas;

/// <summary>The ids and preference keys of the Christmas season. Stored keys keep their spelling.</summary>
public static class NoelConstants
{
    public const string QUEST_UNLOCK_EVENT = "q_m24";
    public const string DIALOG_ID_1 = "d_noel_1";
    public const string DIALOG_ID_2 = "d_noel_2";
    public const string NOEL_BOX_TIME_STAMP = "noel_box_time_stamp";
    public const string NOEL_BOX_POS_INDEX = "noel_box_pos_index";
    public const string FIRST_SHOW_NOEL_BOX = "first_show_noel_box";
    public const string SATAN_GIFT_TIME_STAMP = "satan_gift_time_stamp";
    public const string XMAS_PACK_LEVEL = "xmas_pack_level";
}
