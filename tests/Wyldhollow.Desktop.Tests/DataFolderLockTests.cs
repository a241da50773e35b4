/*
 * Checks when a lock on a data folder holds and when it is lost. Each test takes the lock inside a
 * scratch directory of its own, disturbs the disk beneath it, then reads IsHeld and tries a second
 * Take. Dispose removes the scratch directory afterwards.
 */
using Wyldhollow.Desktop.Launching;

namespace Wyldhollow.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("wyldhollow-lock-");

    private string Folder => Path.Combine(scratch.FullName, "data");

    private string Aside => Path.Combine(scratch.FullName, "aside");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void A_second_copy_is_kept_out_even_when_the_lock_file_is_deleted_or_replaced()
    {
        using var held = DataFolderLock.Take(Folder);
        File.Delete(Path.Combine(Folder, ".lock"));
        Assert.Contains("another copy", Assert.Throws<LaunchFailure>(() => DataFolderLock.Take(Folder)).Message);

        File.WriteAllText(Path.Combine(Folder, ".lock"), "");
        Assert.Contains("another copy", Assert.Throws<LaunchFailure>(() => DataFolderLock.Take(Folder)).Message);
        Assert.True(held.IsHeld);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("deleted")]
    [InlineData("replaced")]
    public void A_folder_that_is_no_longer_where_it_was_is_let_go_for_good(string how)
    {
        using var held = DataFolderLock.Take(Folder);
        Directory.Move(Folder, Aside);
        if (how == "deleted")
            Directory.Delete(Aside, recursive: true);
        if (how == "replaced")
            Directory.CreateDirectory(Folder);

        Assert.False(held.IsHeld);
        // Take makes the folder again if it is missing. Deleting it inside the block frees the
        // path, so that the old folder can be moved back.
        using (DataFolderLock.Take(Folder))
            Directory.Delete(Folder, recursive: true);

        // Only the deleted case has nothing to bring back.
        if (Directory.Exists(Aside))
            Directory.Move(Aside, Folder);
        Assert.False(held.IsHeld);
    }
}
