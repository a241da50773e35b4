namespace Wyldhollow.Game.Framework.Popups;

/// <summary>Makes a popup's instance ahead of its first use.</summary>
public interface ISelfInstantiate
{
    void SelfInstantiate();
}
