using System.Diagnostics.CodeAnalysis;

namespace Wyldhollow.Engine.Scenes;

/// <summary>Tests that treat a missing and a destroyed thing alike.</summary>
public static class Mortality
{
    extension([NotNullWhen(true)] IMortal? mortal)
    {
        public bool IsAlive => mortal is { IsDestroyed: false };
    }

    extension([NotNullWhen(false)] IMortal? mortal)
    {
        public bool IsGone => mortal is not { IsDestroyed: false };
    }

    /// <summary>Null in place of a destroyed thing, for use with <c>?.</c> and patterns.</summary>
    public static T? OrNull<T>(this T? mortal)
        where T : class, IMortal => mortal is { IsDestroyed: false } ? mortal : null;
}
