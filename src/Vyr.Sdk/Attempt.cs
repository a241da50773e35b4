namespace Vyr.Sdk;

/// <summary>Shields the SDK from the game's callbacks, where their failure is of no consequence to it.</summary>
internal static class Attempt
{
    /// <summary>Runs the action and hands back what it threw, if anything.</summary>
    public static Exception? Failure(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    public static void Quietly(Action action) => Failure(action);
}
