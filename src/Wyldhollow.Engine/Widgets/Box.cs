namespace Wyldhollow.Engine.Widgets;

/// <summary>The rectangle of an object on a canvas: how large it wants to be, and where it came to lie.</summary>
public sealed partial class Box : Widget
{
    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Moves an anchored box from its anchor.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Room kept free round an anchored box.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>The point that is the object's position, and round which it scales and turns.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Null takes the width of the content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>Null takes the height of the content.</summary>
    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>This box's share of the room that is left over in a row or a column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Overrides how a row or a column aligns this box across its direction.</summary>
    public Alignment? Alignment { get; set => Change(ref field, value); }

    /// <summary>A floating box follows its anchor in any layout, and adds nothing to its parent's size.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>A free box is sized but never moved: code or a tween owns its position.</summary>
    public bool IsFree { get; set => Change(ref field, value); }

    /// <summary>While false the box keeps its present size, whatever its content does.</summary>
    public bool FitsContent { get; set => Change(ref field, value); } = true;

    public Vector2 Size { get; private set; }

    public Rect LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>In pixels on a screen canvas, in world units on a world canvas.</summary>
    public Rect WorldRect => LocalRect.Transformed(Owner.LocalToWorld);

    /// <summary>The canvas that last laid this box out.</summary>
    public WidgetCanvas? Canvas { get; private set; }

    /// <summary>The object's box, added when it has none. A plain holder fills its parent.</summary>
    public static Box Of(SceneObject owner)
    {
        if (owner.Find<Box>() is { } box)
            return box;

        return owner.Add(new Box { Anchor = Anchor.Fill, IsFree = owner.LocalPosition != Vector2.Zero });
    }

    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(Owner.LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);

    public bool Contains(Vector2 point) => LocalRect.Contains(ToLocal(point));

    protected override void OnEnable() => placedAt = null;

    protected override void OnChildrenChanged() => Invalidate();
}
