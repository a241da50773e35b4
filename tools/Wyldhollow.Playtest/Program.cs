using System.CommandLine;
using Wyldhollow.Playtest.Gallery;

var root = new RootCommand("Plays and checks Wyldhollow without a window. Each command prints one line of JSON last.")
{
    GalleryCommand.Create(),
};
return root.Parse(args).Invoke();
