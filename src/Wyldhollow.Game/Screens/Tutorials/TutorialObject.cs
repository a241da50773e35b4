namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>Marks an object as part of a tutorial, so that offers stay away while it is on screen.</summary>
public sealed class TutorialObject : Component
{
    private static readonly RunLocal<List<SceneObject>> activeTut = new(() => []);

    public static bool IsAnyTutActive
    {
        get
        {
            activeTut.Value.RemoveAll(marked => marked.IsGone);
            return activeTut.Value.Count > 0;
        }
    }

    protected override void OnEnable() => activeTut.Value.Add(Owner);

    protected override void OnDisable() => activeTut.Value.Remove(Owner);
}
