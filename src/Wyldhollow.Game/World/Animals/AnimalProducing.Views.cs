/*
 * Draws the animal with two views, of which one is shown at a time, and mirrors the shown one to
 * face left or right. ChangePose picks the view from the walking direction and then plays the walk
 * on it; other animations turn the animal to the front first.
 */
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.World.Animals;

// It is drawn from the front, facing left, and from behind, facing right.
public sealed partial class AnimalProducing
{
    private const int Front = 0;
    private const int Back = 1;

    public required CharacterAnimationController[] animViews;
    public required SceneObject[] animHolders;

    private int shownView = Front;

    public override void PlayAnimation(string name)
    {
        // FacesRight is read before ShowView changes the view, so an animal that stops while seen
        // from behind keeps its side.
        if (name != WALK)
            ShowView(Front, mirrored: FacesRight);
        animViews[shownView].PlayAnimation(name);
    }

    public override void ChangePose(Vector2 direction)
    {
        if (direction.Y > 0)
            ShowView(Back, mirrored: direction.X < 0);
        else
            ShowView(Front, mirrored: direction.X >= 0);
        PlayAnimation(WALK);
    }

    protected override void SetSpeed(float speed)
    {
        // Both views get the speed, so the hidden one already has it when it is shown.
        foreach (var view in animViews)
            view.animator.SetFloat(SPEED, speed);
    }

    /// <summary>
    /// A mirrored front (scale -1) gives true == true and an unmirrored back (scale 1) gives false
    /// == false, so both face right.
    /// </summary>
    private bool FacesRight => (animHolders[shownView].LocalScale.X < 0) == (shownView == Front);

    private void ShowView(int view, bool mirrored)
    {
        shownView = view;
        animHolders[view].LocalScale = new Vector2(mirrored ? -1 : 1, 1);
        animHolders[Front].SetActive(view == Front);
        animHolders[Back].SetActive(view == Back);
    }
}
