/*
 * Gives each sound a name in code and turns it into a path, under Music for tracks and under
 * Effects for the rest. Every property asks SoundClip.Get again when it is read, so this class
 * holds no clips and needs no set-up. Callers hand the result to AudioManager, which compares
 * music clips and files loops by clip, so reading the same property twice has to give equal clips
 * for a loop to be found and stopped.
 */
using Wyldhollow.Engine.Audio;

namespace Wyldhollow.Game.Framework.Sound;

/// <summary>The game's music and effects, by what they are for.</summary>
public static class Sounds
{
    /// <summary>
    /// Music paths are written out whole, because Effect would put them under Effects.
    /// </summary>
    public static SoundClip IslandMusic => SoundClip.Get("Music/island");
    public static SoundClip DungeonMusic => SoundClip.Get("Music/dungeon");
    public static SoundClip BuffMusic => SoundClip.Get("Music/buff");

    /// <summary>
    /// The names are plain strings that the compiler can't check, so a renamed sound must be
    /// changed here as well.
    /// </summary>
    public static SoundClip Click => Effect("click");
    public static SoundClip PopupOpen => Effect("popup_open");
    public static SoundClip PopupClose => Effect("popup_close");
    public static SoundClip Refuse => Effect("refuse");
    public static SoundClip Footstep => Effect("footstep");
    public static SoundClip Chop => Effect("chop");
    public static SoundClip Mine => Effect("mine");
    public static SoundClip Dig => Effect("dig");
    public static SoundClip Rustle => Effect("rustle");
    public static SoundClip Reap => Effect("reap");
    public static SoundClip Splash => Effect("splash");
    public static SoundClip Pickup => Effect("pickup");
    public static SoundClip Deliver => Effect("deliver");
    public static SoundClip Coin => Effect("coin");
    public static SoundClip Gem => Effect("gem");
    public static SoundClip BagFull => Effect("bag_full");
    public static SoundClip Build => Effect("build");
    public static SoundClip ZoneRise => Effect("zone_rise");
    public static SoundClip Chest => Effect("chest");
    public static SoundClip QuestClick => Effect("quest_click");
    public static SoundClip QuestComplete => Effect("quest_complete");
    public static SoundClip Reward => Effect("reward");
    public static SoundClip Upgrade => Effect("upgrade");
    public static SoundClip LevelUp => Effect("level_up");
    public static SoundClip CombatLevelUp => Effect("combat_level_up");
    public static SoundClip ShopOpen => Effect("shop_open");
    public static SoundClip ShopClose => Effect("shop_close");
    public static SoundClip Missing => Effect("missing");
    public static SoundClip Talk => Effect("talk");
    /// <summary>
    /// Not the same clip as BuffMusic: this one is Effects/buff, the other Music/buff.
    /// </summary>
    public static SoundClip Buff => Effect("buff");
    public static SoundClip Teleport => Effect("teleport");
    public static SoundClip Swing => Effect("swing");
    public static SoundClip Throw => Effect("throw");
    public static SoundClip Hit => Effect("hit");
    public static SoundClip CriticalHit => Effect("critical_hit");
    public static SoundClip Hurt => Effect("hurt");
    public static SoundClip Dodge => Effect("dodge");
    public static SoundClip Heal => Effect("heal");
    public static SoundClip EnemyDie => Effect("enemy_die");
    public static SoundClip Charge => Effect("charge");
    public static SoundClip Slam => Effect("slam");
    public static SoundClip Break => Effect("break");
    public static SoundClip Gate => Effect("gate");
    public static SoundClip Cluck => Effect("cluck");
    public static SoundClip Win => Effect("win");
    public static SoundClip Lose => Effect("lose");

    /// <summary>
    /// Adds the shared folder, so "bag_full" becomes "Effects/bag_full".
    /// </summary>
    private static SoundClip Effect(string name) => SoundClip.Get($"Effects/{name}");
}
