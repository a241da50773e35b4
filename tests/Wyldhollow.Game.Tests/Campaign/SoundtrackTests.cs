using Wyldhollow.Engine.Audio;
using Wyldhollow.Playtest;
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Game.Tests.Campaign;

/// <summary>What a loudspeaker is given while the bot plays.</summary>
public sealed class SoundtrackTests
{
    private const int Minute = 60;

    // The limiter never lets a sample reach 1, but one above this has been bent enough to be heard as distortion.
    private const float Distorted = 0.95f;
    private const float Audible = 0.02f;
    private const float AboveTheMusic = 0.25f;

    [Fact]
    public void The_first_minutes_on_the_island_neither_clip_nor_fall_silent()
    {
        using var game = new OverheardGame();
        game.Launch();
        game.Peaks.Clear();

        new Playthrough(game).PlayUntil("q_m7");

        AssertWellMixed(game.Peaks);
    }

    [Fact]
    public void A_dungeon_run_neither_clips_nor_falls_silent()
    {
        using var game = new OverheardGame();
        game.Launch();
        game.VisitCellar();
        game.Descend(loop: 2);
        game.Peaks.Clear();

        var bot = new Bot(game);
        new Delver(bot.Legs, bot.Step).ClearRun();

        AssertWellMixed(game.Peaks);
    }

    private static void AssertWellMixed(List<float> peaks)
    {
        var seconds = peaks.Chunk(OverheardGame.FramesPerSecond).SkipLast(1).Select(frames => frames.Max()).ToList();
        Assert.InRange(seconds.Count, Minute, int.MaxValue);
        Assert.All(seconds, peak => Assert.InRange(peak, Audible, Distorted));
        Assert.InRange(seconds.Count(peak => peak > AboveTheMusic), seconds.Count / 4, int.MaxValue);
    }

    /// <summary>Pulls a frame's worth of sound after each frame, as an audio device would.</summary>
    private sealed class OverheardGame : HeadlessGame
    {
        public const int FramesPerSecond = 60;

        private readonly float[] samples = new float[Mixer.SampleRate / FramesPerSecond];

        public OverheardGame()
        {
            Mixer.Current.Connect();

            // Frames pass far faster here than music is synthesised.
            Task.WaitAll(SoundClip.All().Select(clip => clip.Samples));
        }

        /// <summary>The loudest sample of each frame.</summary>
        public List<float> Peaks { get; } = [];

        public override void Step(int frames = 1)
        {
            for (var i = 0; i < frames; i++)
            {
                base.Step();
                Mixer.Current.Mix(samples);
                Peaks.Add(samples.Max(MathF.Abs));
            }
        }
    }
}
