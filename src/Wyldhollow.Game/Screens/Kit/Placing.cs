namespace Wyldhollow.Game.Screens;

/// <summary>The words that size and place a kit piece. Each returns the piece, so they chain.</summary>
public static class Placing
{
    extension(SceneObject piece)
    {
        public Box Box => Wyldhollow.Engine.Widgets.Box.Of(piece);

        public SceneObject Size(float width, float height) => piece.Width(width).Height(height);

        public SceneObject Width(float? width) => Set(piece, box => box.Width = width);

        public SceneObject Height(float? height) => Set(piece, box => box.Height = height);

        public SceneObject MinWidth(float width) => Set(piece, box => box.MinSize = box.MinSize with { X = width });

        public SceneObject MinHeight(float height) => Set(piece, box => box.MinSize = box.MinSize with { Y = height });

        public SceneObject MaxWidth(float width) => Set(piece, box => box.MaxSize = box.MaxSize with { X = width });

        public SceneObject MaxHeight(float height) => Set(piece, box => box.MaxSize = box.MaxSize with { Y = height });

        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public SceneObject Grow(float share = 1) => Set(piece, box => box.Grow = share);

        /// <summary>Hangs on a side or a corner of a parent that is no row, column or grid.</summary>
        public SceneObject Anchored(Anchor anchor, float x = 0, float y = 0) =>
            Set(piece, box => (box.Anchor, box.Offset) = (anchor, new Vector2(x, y)));

        /// <summary>Hangs on any parent, without taking room in it.</summary>
        public SceneObject Floating(Anchor anchor, float x = 0, float y = 0) =>
            Set(piece.Anchored(anchor, x, y), box => box.Floats = true);

        public SceneObject Filling(Insets margin = default) => piece.Anchored(Anchor.Fill).Margin(margin);

        public SceneObject Margin(Insets margin) => Set(piece, box => box.Margin = margin);

        /// <summary>Leaves the position to code or to a tween.</summary>
        public SceneObject Free() => Set(piece, box => box.IsFree = true);

        /// <summary>Where this piece lies across its row or column.</summary>
        public SceneObject AlignedSelf(Alignment alignment) => Set(piece, box => box.Alignment = alignment);

        /// <summary>Room inside a row, a column or a grid.</summary>
        public SceneObject Padded(Insets padding) => Set<Layout>(piece, layout => layout.Padding = padding);

        /// <summary>Room between the children of a row, a column or a grid.</summary>
        public SceneObject Spaced(float spacing) => Set<Layout>(piece, layout => layout.Spacing = spacing);

        /// <summary>Where the children lie across a row or a column.</summary>
        public SceneObject Aligning(Alignment alignment) => Set<StackLayout>(piece, stack => stack.Align = alignment);

        /// <summary>Where the children lie along a row or a column, or in a grid's last row.</summary>
        public SceneObject Justifying(Alignment alignment)
        {
            piece.Find<StackLayout>()?.Justify = alignment;
            piece.Find<GridLayout>()?.Justify = alignment;
            return piece;
        }

        public SceneObject AlignedLeft() => Set<Label>(piece, label => label.Align = Alignment.Start);

        public SceneObject AlignedRight() => Set<Label>(piece, label => label.Align = Alignment.End);

        /// <summary>Runs the arrangement for the window's shape, now and whenever that changes.</summary>
        public SceneObject ByShape(Action<SceneObject> wide, Action<SceneObject> tall) =>
            piece.With(new Responsive(isTall => (isTall ? tall : wide)(piece)));
    }

    private static SceneObject Set(SceneObject piece, Action<Box> change)
    {
        change(Box.Of(piece));
        return piece;
    }

    private static SceneObject Set<T>(SceneObject piece, Action<T> change)
        where T : class
    {
        change(piece.Get<T>());
        return piece;
    }
}
