using Wyldhollow.Game;
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>A game whose requests pass a line that can be cut, and that is played from its very first frame.</summary>
public sealed class MonkeyGame : CampaignGame
{
    private double earlierSeconds;

    public MonkeyGame(int seed, string? folder = null)
        : base(seed, folder)
    {
        Seed = seed;
        Dice = new Random(seed);
        SetClock();
        GoOnline();
        Line = new FaultyLine(Options.Backend!, seed);
        Options = Options with { Backend = Line.Origin };
    }

    public int Seed { get; }

    /// <summary>Apart from the game's own chance, so that a restart does not reset it.</summary>
    public Random Dice { get; }

    public FaultyLine Line { get; }

    public Trail Trail { get; } = new();

    /// <summary>The frames played in all runs so far, whatever the wall clock was made to say.</summary>
    public double SecondsPlayed => earlierSeconds + Clock.RealTime;

    /// <summary>When <see cref="SecondsPlayed"/> passes this, whoever plays the next frame is thrown out.</summary>
    public double? Deadline { get; set; }

    public override void Step(int frames = 1)
    {
        if (SecondsPlayed > Deadline)
            throw new TimeoutException("The monkey wants its turn.");

        base.Step(frames);
    }

    public void Start() => GameLauncher.Start(Options);

    /// <summary>Ends the run, and leaves the next one to be started.</summary>
    public void Leave(TimeSpan away = default, bool crash = false)
    {
        earlierSeconds = SecondsPlayed;
        BeginNewRun(away, crash);
    }

    public override void Dispose()
    {
        Run.Background.WaitForAll(Run.Settings.QuitGrace);
        Line.Dispose();
        base.Dispose();
    }
}
