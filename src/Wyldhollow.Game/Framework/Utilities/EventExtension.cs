namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Attaches a listener to a delegate field at most once, however often set-up code runs.</summary>
public static class EventExtension
{
    public static void AddListenerOnce<T>(ref T? listeners, T listener)
        where T : Delegate => listeners = (T)Delegate.Combine(Delegate.Remove(listeners, listener), listener);
}
