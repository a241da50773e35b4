using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Dresses a rig.</summary>
public static class SkeletonExtension
{
    /// <summary>Wears the skins together; where two fill one slot, the later wins.</summary>
    public static void SetSkins(this Rig skeleton, params string[] skinNames) => skeleton.Puppet.SetSkins(skinNames);
}
