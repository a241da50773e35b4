/*
 * Checks the shipped sounds by their samples, and the mixer by the buffers it fills.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Hosting;

namespace Wyldhollow.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_shipped_sound_is_audible_and_neither_clips_nor_clicks_at_its_ends()
    {
        var clips = SoundClip.All().ToList();
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = SamplesOf(clip);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.75f);
            // The first and last samples must nearly meet, or a jump would be heard where a loop
            // starts over.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 0.02f);
        });
    }

    [Fact]
    public void A_pile_up_is_limited_and_a_stopped_source_falls_silent()
    {
        var slam = SoundClip.Get("Effects/slam");
        var buffer = new float[4096];
        Mixer.Current.Connect();
        // Called only to wait until the samples are there, before Mix needs them.
        SamplesOf(slam);
        var sources = Enumerable.Range(0, 20)
            .Select(_ => run.Spawn(new SoundSource { Clip = slam, Loops = true })).ToList();

        sources.ForEach(source => source.Play());
        Mixer.Current.Mix(buffer);
        // Even at a peak of 0.1 each, twenty equal sources would add up to 2 without a limit.
        Assert.InRange(buffer.Max(MathF.Abs), 0.9f, 1f);

        sources.ForEach(source => source.Stop());
        Mixer.Current.Mix(buffer);
        // The first 1024 values are left out, as the sound may still be dying away there.
        Assert.Equal(0, buffer[1024..].Max(MathF.Abs));
    }

    private static float[] SamplesOf(SoundClip clip) => clip.Samples.GetAwaiter().GetResult();
}
