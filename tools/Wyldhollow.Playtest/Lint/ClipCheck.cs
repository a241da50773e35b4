/*
 * Loads the sounds and animations and turns whatever loading throws into a finding, so one broken
 * file does not hide the next.
 */
using System.Reflection;
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Audio;

namespace Wyldhollow.Playtest.Lint;

/// <summary>Every sound that the game names has its file, and every animation file can be read.</summary>
public static class ClipCheck
{
    public static void Run(Findings findings)
    {
        // The delegate lets a getter's own exception through, where a reflection call would wrap
        // it and hide its message. It requires the properties to return a SoundClip.
        foreach (var sound in typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static))
            Load($"{nameof(Sounds)}.{sound.Name}", sound.GetMethod!.CreateDelegate<Func<SoundClip>>(), findings);

        foreach (var file in ContentFolder.FilesUnder("Animations", "*.anim"))
            Load("a clip", () => AnimationSet.Load(Path.GetFileNameWithoutExtension(file)), findings);
    }

    private static void Load(string where, Func<object> load, Findings findings)
    {
        try
        {
            load();
        }
        catch (Exception failure)
        {
            findings.Add(where, failure.Message);
        }
    }
}
