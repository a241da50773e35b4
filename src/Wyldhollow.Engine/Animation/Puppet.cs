/*
 * Keeps the skins and bone values of one figure and paints it. Each draw first calls BeforeDraw,
 * through which PoseTargets writes the current pose, then places all bones and paints the worn
 * pieces. Bones set apart are skipped by Draw and painted by DrawApart, which repeats those steps
 * with an identity root.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Animation;

/// <summary>One figure made from a rig file: the skins it wears and the pose of its bones.</summary>
public sealed class Puppet
{
    /// <summary>
    /// Relies on Show being the last PoseProperty; one added after it would fall outside the pose
    /// array.
    /// </summary>
    private const int PropertyCount = (int)PoseProperty.Show + 1;
    private const float ShownFrom = 0.5f;

    private readonly float[,] pose;
    private readonly (Matrix3x2 Place, float Opacity)[] placed;
    private readonly bool[] isApart;
    private (int Bone, Lazy<Sprite?> Sprite)[] worn = [];

    public Puppet(string rigName)
    {
        Skeleton = Skeleton.Load(rigName);
        pose = new float[Skeleton.Bones.Count, PropertyCount];
        placed = new (Matrix3x2, float)[Skeleton.Bones.Count];
        isApart = new bool[Skeleton.Bones.Count];
        foreach (var (index, bone) in Skeleton.Bones.Index())
        {
            // The array starts at 0, which suits X, Y and Turn but would leave scale and alpha
            // with nothing to see.
            this[index, PoseProperty.ScaleX] = this[index, PoseProperty.ScaleY] = this[index, PoseProperty.Alpha] = 1;
            this[index, PoseProperty.Show] = bone.IsHidden ? 0 : 1;
        }

        SetSkins();
    }

    /// <summary>The file's view box, which must hold every pose.</summary>
    public Rect Bounds => Skeleton.Bounds;

    public IReadOnlyList<string> Skins { get; private set; } = [];

    internal Skeleton Skeleton { get; }

    internal Action? BeforeDraw { get; set; }

    internal ref float this[int bone, PoseProperty property] => ref pose[bone, (int)property];

    public bool HasSkin(string skin) => Skeleton.Pieces.Any(piece => piece.Knows(skin));

    /// <summary>
    /// Wears these skins and no others. Where two fill one slot the later wins; unknown names are ignored.
    /// </summary>
    public void SetSkins(params IEnumerable<string> skins)
    {
        // Must be set before the pieces are chosen, as IsWorn reads it.
        Skins = [.. skins];
        worn = [.. Skeleton.Pieces.Where(IsWorn).Select(piece => (piece.Bone, piece.SpriteFor(Skins)))];
    }

    public void Draw(Painter painter, in Matrix3x2 placement, in Look look) =>
        Draw(painter, placement, look, apart: false);

    /// <summary>Leaves a bone, and those below it, to <see cref="DrawApart"/>.</summary>
    internal void SetApart(string boneName)
    {
        var top = Skeleton.FindBone(boneName) ?? throw new KeyNotFoundException($"The rig has no bone {boneName}.");
        // One pass is enough, since a parent's flag is settled before its children are reached.
        // Each flag is written anew, so a second call replaces the first branch.
        foreach (var (index, bone) in Skeleton.Bones.Index())
            isApart[index] = index == top || bone.Parent is { } parent && isApart[parent];
    }

    internal void DrawApart(Painter painter) => Draw(painter, Matrix3x2.Identity, Color.White, apart: true);

    private void Draw(Painter painter, in Matrix3x2 placement, in Look look, bool apart)
    {
        BeforeDraw?.Invoke();
        for (var bone = 0; bone < placed.Length; bone++)
            Place(bone, placement);

        foreach (var (bone, sprite) in worn)
        {
            // Opacity is tested first, so a hidden bone does not cause its lazy sprite to be made.
            if (isApart[bone] == apart && placed[bone].Opacity > 0 && sprite.Value is { } drawing)
                painter.Draw(drawing, placed[bone].Place, look.Faded(placed[bone].Opacity));
        }
    }

    /// <summary>
    /// Without a slot, a piece is worn if it names no skin or any worn one. In a slot, the last
    /// worn skin that one of its pieces names fills it: with 'red' then 'blue', only the blue
    /// pieces show. Pieces naming no skin are the slot's default when nothing fills it.
    /// </summary>
    private bool IsWorn(RigPiece piece)
    {
        if (piece.Slot is null)
            return piece.Skins.Length == 0 || piece.Skins.Any(Skins.Contains);

        var filler = Skins.LastOrDefault(
            skin => Skeleton.Pieces.Any(other => other.Slot == piece.Slot && other.Skins.Contains(skin)));
        return filler is null ? piece.Skins.Length == 0 : piece.Skins.Contains(filler);
    }

    // Bones stand in the file's order, so a parent is always placed before its children.
    private void Place(int index, in Matrix3x2 root)
    {
        var bone = Skeleton.Bones[index];
        // Opacity multiplies down the chain: 0.5 below 0.5 gives 0.25, and a hidden parent hides
        // everything below it.
        var (above, opacity) = bone.Parent is { } parent ? placed[parent] : (root, 1);
        var scale = new Vector2(this[index, PoseProperty.ScaleX], this[index, PoseProperty.ScaleY]);
        // The leftmost matrix acts first: scale and turn about the pivot, then the shift, then the
        // parent. A bone's own scale therefore leaves its shift alone, while its parents' scale
        // does not.
        var local = Matrix3x2.CreateScale(scale, bone.Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(this[index, PoseProperty.Turn]), bone.Pivot)
            * Matrix3x2.CreateTranslation(this[index, PoseProperty.X], this[index, PoseProperty.Y]);
        var isShown = this[index, PoseProperty.Show] >= ShownFrom;
        placed[index] = (local * above, isShown ? opacity * this[index, PoseProperty.Alpha] : 0);
    }
}
