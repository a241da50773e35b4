using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>The curtain of a teleport. It lets touches through, so steering goes on.</summary>
public static class TeleportCutTemplate
{
    public static SceneObject Build(Color darkness) =>
        Kit.Screen(
            CanvasOrder.Curtain, Kit.Plate(new PlateStyle(darkness)).Floating(Anchor.Fill).Named("Curtain").Hidden())
            .Named("Teleport cut")
            .With(new AnimationMachine("teleport_cut"), out var animator)
            .With(new TeleportCut { animator = animator });
}
