using System.Text.Json;
using Wyldhollow.Engine.Net;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>What happens to a game from outside: the window, the clock, the network and the process.</summary>
public sealed class Upheavals(MonkeyGame game)
{
    private const float LongestHitchSeconds = 3;

    private static readonly Vector2[] Windows =
        [new(1280, 720), new(1920, 1080), new(540, 540), new(540, 960), new(720, 1600), new(2560, 540), new(1023, 767)];

    private static readonly TimeSpan[] Spans =
    [
        TimeSpan.FromSeconds(3), TimeSpan.FromMinutes(2), TimeSpan.FromMinutes(40), TimeSpan.FromHours(7),
        TimeSpan.FromHours(25), TimeSpan.FromDays(9), TimeSpan.FromDays(200),
    ];

    private readonly Random dice = game.Dice;
    private readonly LineState usualLine = game.Line.State;
    private readonly DateTimeOffset firstDay = game.WallClock.Now;
    private readonly GameData firstSave = ReadSave();

    private static string SavePath => DataFolder.PathOf(DataManager.fileName);

    public void Resize() => Display.Size = dice.Pick(Windows);

    public void Draw() => Screenshot.Take().Dispose();

    public void Hitch() => game.Run.Tick(dice.Between(0, LongestHitchSeconds));

    public void Minimise()
    {
        game.Run.SetFocused(false);
        game.Run.SetPaused(true);
        game.WallClock.Advance(AnySpan());
        game.Run.SetPaused(false);
        game.Run.SetFocused(true);
    }

    public void MoveClock() => game.WallClock.Advance(AnySpan());

    public void TroubleNetwork()
    {
        game.Line.State = dice.Pick([usualLine, usualLine, usualLine, LineState.Cut, LineState.Failing]);
        Network.IsReachable = !dice.OneIn(6);
        if (dice.OneIn(6))
            game.Backend!.RevokeTokens();
    }

    public void Restart()
    {
        game.Leave(AnySpan(), crash: dice.OneIn(3));

        // Deleting the account is one of its tricks, and a run from a late save should not spend hours on the beach.
        if (ReadSave().questsCompleted.Count < firstSave.questsCompleted.Count)
            new SaveFile(SavePath).Write(firstSave);
        game.Start();
    }

    private static GameData ReadSave()
    {
        try
        {
            return SaveFile.Decode(File.ReadAllBytes(SavePath));
        }
        catch (Exception failure) when (failure is FileNotFoundException or InvalidDataException or JsonException)
        {
            return new GameData();
        }
    }

    /// <summary>Forwards more often than back, but never so far that the years add up.</summary>
    private TimeSpan AnySpan() =>
        game.WallClock.Now - firstDay > Spans[^1] * 4 ? firstDay - game.WallClock.Now
        : dice.Pick(Spans) * (dice.OneIn(3) ? -1 : 1);
}
