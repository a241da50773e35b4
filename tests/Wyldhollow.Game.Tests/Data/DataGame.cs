using Wyldhollow.Playtest;

namespace Wyldhollow.Game.Tests.Data;

/// <summary>The game on its title: tables and save are up, and no map reacts to a test's changes.</summary>
public sealed class DataGame : HeadlessGame, IMessageHandle
{
    /// <param name="remoteTables">The text of remote-config.json.</param>
    public DataGame(string? remoteTables = null)
    {
        Directory.CreateDirectory(DataFolder);
        if (remoteTables is not null)
            File.WriteAllText(Path.Combine(DataFolder, "remote-config.json"), remoteTables);

        GameLauncher.Start(Options);
        WaitUntil(() => DataWrapperQuest.HasInit);
        Step(2);
    }

    /// <summary>The messages since <see cref="Listen"/>, each as its type and values.</summary>
    public List<string> Heard { get; } = [];

    public void Listen() => Bus.Subscribe(this, Enum.GetValues<OzmMessageType>());

    public void Handle(Message message) => Heard.Add(string.Join(' ', [message.type, .. message.data]));
}
