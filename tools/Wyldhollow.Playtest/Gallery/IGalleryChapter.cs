namespace Wyldhollow.Playtest.Gallery;

/// <summary>Some related pictures. The gallery finds every chapter by itself, and gives each a new game.</summary>
public interface IGalleryChapter
{
    /// <summary>Brings the game into each telling state in turn, and calls <see cref="GalleryGame.Shoot"/>.</summary>
    void Play(GalleryGame game);
}
