namespace Wyldhollow.Game.Screens.Race;

/// <summary>The screens of the race popup.</summary>
public enum PopupName
{
    Main,
    Win,
    Lose,
    NewRace,
    End,
}
