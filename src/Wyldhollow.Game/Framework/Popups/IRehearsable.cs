namespace Wyldhollow.Game.Framework.Popups;

/// <summary>A popup class whose instance can be made early, to be shown once where nobody sees it.</summary>
public interface IRehearsable
{
    /// <summary>
    /// Makes the instance, hidden and set up as its opening would, and returns its object; null when there is one.
    /// </summary>
    SceneObject? MakeIfMissing();
}
