namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>Plays the dungeon's music for as long as its scene lasts.</summary>
public sealed class DungeonMusic : Component
{
    protected override void OnEnable() => AudioManager.Current?.PlayMusic(Sounds.DungeonMusic);

    protected override void OnDisable()
    {
        if (AudioManager.Current is { } audio)
            audio.PlayMusic(audio.defaultMusic);
    }
}
