namespace Wyldhollow.Engine.Assets;

/// <summary>Finds the shipped content: beside the executable, or in the checkout that it was built in.</summary>
public static class ContentLocator
{
    private const string FolderName = "content";

    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, FolderName);
    }
}
