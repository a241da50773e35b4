namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>The loading screen, and the scene that follows a deleted account.</summary>
public sealed class TitleChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        SceneController.Instance!.LoadScene(Constants.SceneName.RESET);
        game.Shoot("loading", settleSeconds: 0.75f);
        game.WaitForScene(Constants.SceneName.RESET);
        game.Shoot("reset");
    }
}
