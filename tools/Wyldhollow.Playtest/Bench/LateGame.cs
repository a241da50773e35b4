using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Playtest.Bench;

/// <summary>The save that every figure is taken on.</summary>
internal static class LateGame
{
    /// <summary>Leaves the game on the first island, which is the larger, and its save on the disk.</summary>
    public static void Open(HeadlessGame game, string? saveFolder)
    {
        if (saveFolder is not null)
            File.Copy(Path.Combine(saveFolder, DataManager.fileName), DataFolder.PathOf(DataManager.fileName));

        game.Launch();
        if (saveFolder is null)
        {
            game.VisitFinished(Islands.Emberreach);
            game.VisitFinished(Islands.Wyldhollow);
        }

        game.Restart();
    }
}
