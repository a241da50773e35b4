/*
 * Drives the audio manager and sound sources of a launched game and checks what can still be
 * heard. Each test changes a volume, a setting or a source, lets game time pass where the change
 * needs it, and then reads the sources themselves. xUnit builds a new instance for each test, so
 * no test inherits another's game.
 */
using Wyldhollow.Engine.Audio;

namespace Wyldhollow.Game.Tests.Framework;

public sealed class SoundTests : IDisposable
{
    private readonly TestGame game = TestGame.Launched();

    private static AudioManager Audio => AudioManager.Current!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_falls_silent_for_an_ad_and_comes_back_only_if_the_player_wants_it()
    {
        Audio.ForceMuteAll();
        game.Wait(1.5f);
        Assert.Empty(Playing(Sounds.IslandMusic));

        Audio.RestoreVolume();
        game.Wait(1.5f);
        Assert.Equal(1, Assert.Single(Playing(Sounds.IslandMusic)).Volume);

        Audio.Music = false;
        game.Restart();
        // RestoreVolume brought the music back above, but here the player's choice was made before
        // the restart and has to outlive it.
        Audio.RestoreVolume();
        Assert.Empty(Playing(Sounds.IslandMusic));
    }

    [Fact]
    public void A_timed_loop_ends_after_its_last_whole_play()
    {
        var clip = Sounds.Teleport;
        // The duration holds two and a half plays. At 1.9 lengths the second play still runs; at
        // 2.1 the loop must be over, because the remaining half play is never begun.
        Audio.PlaySfx(clip, isLoop: true, duration: 2.5f * clip.Length);

        game.Wait(1.9f * clip.Length);
        Assert.Single(Playing(clip));
        game.Wait(0.2f * clip.Length);
        Assert.Empty(Playing(clip));
    }

    [Fact]
    public void Copies_of_a_clip_share_the_volume_and_a_hidden_one_gives_its_share_back()
    {
        var copies = Enumerable.Range(0, 3)
            .Select(_ => game.Spawn(new SoundSource { Clip = Sounds.Teleport })).ToList();
        copies.ForEach(copy => copy.Owner.Add(new AudioSourceNormalizer()).Play());
        Assert.Equal(1f / 3, copies[0].Volume);

        // Three playing copies get a third each; with one inactive, the other two must rise to a
        // half.
        copies[2].Owner.SetActive(false);
        Assert.Equal(0.5f, copies[0].Volume);
    }

    private static List<SoundSource> Playing(SoundClip clip) =>
        SceneDirector.FindAll<SoundSource>().FindAll(source => source.Clip == clip && source.IsPlaying);
}
