namespace Wyldhollow.Game.Screens.Profile;

/// <summary>The field in which the player changes their name.</summary>
public sealed class NameInput : Component
{
    private const int LeastNumber = 1000;
    private const int NumberLimit = 9999;

    public required TextField playerName;

    /// <summary>The player's name, made up when there is none yet.</summary>
    public static string GetPlayerName()
    {
        var player = PlayerFacts.Record.playerInfo;
        if (player.name.Length == 0)
            player.name = $"Player{Chance.Range(LeastNumber, NumberLimit)}";
        return player.name;
    }

    public void SetUp()
    {
        playerName.Text = GetPlayerName();
        playerName.EditEnded -= UpdatePlayerName;
        playerName.EditEnded += UpdatePlayerName;
    }

    public void UpdatePlayerName(string name)
    {
        playerName.Text = name;
        PlayerFacts.Record.playerInfo.name = name;
        DataManager.Current.SaveData();
    }
}
