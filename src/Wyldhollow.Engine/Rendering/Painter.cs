using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// Draws one frame: sprites from atlas pages, so that neighbours go to the device together, and shapes.
/// </summary>
public sealed class Painter : Sketch
{
    private const float FaintestOpacity = 1f / 255;
    private const float ShineWidth = 0.22f;
    private const float ShineSlant = 0.35f;
    private const float ShineOpacity = 0.65f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SpriteAtlas atlas = new();
    private readonly ScaledPictures scaledPictures = new();
    private readonly Stack<SKMatrix> devicesBefore = [];
    private readonly LookFilters filters = new();
    private readonly SKPaint paint = new();
    private readonly Shape glint = new();

    internal Painter(SKCanvas canvas) : base(canvas)
    {
    }

    /// <summary>Device pixels for one unit of the current <see cref="Sketch.Transform"/>.</summary>
    public float PixelsPerUnit => ScaleOf(Transform);

    /// <inheritdoc cref="Renderer.IsLive"/>
    public bool IsLive => atlas.IsLive;

    /// <inheritdoc cref="SpriteAtlas.IsDeferring"/>
    public bool IsDeferring
    {
        get => atlas.IsDeferring;
        internal set => atlas.IsDeferring = value;
    }

    /// <summary>Replaces the look of every sprite while it is set.</summary>
    internal Look? Override { get; set; }

    public void Draw(Sprite sprite) => Draw(sprite, Matrix3x2.Identity, Look.Plain);

    /// <summary>Draws a sprite with its pivot at the origin of <paramref name="placement"/>.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement, in Look look)
    {
        var transform = placement * Transform;
        if (Rasterise(sprite, ScaleOf(transform), look) is not { } raster)
            return;

        var bounds = sprite.IsPiece ? sprite.Bounds : raster.Bounds;
        Blit(raster, bounds, bounds, transform, Override?.Faded(look.Tint.A) ?? look);
        if (look.Shine is > 0 and < 1)
            DrawGlint(raster, transform, look);
    }

    /// <summary>Stretches a sprite's bounds over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect target, in Look look)
    {
        var scale = target.Size / sprite.Bounds.Size;
        Draw(
            sprite,
            Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(target.Min - sprite.Bounds.Min * scale),
            look);
    }

    /// <summary>
    /// Stretches only the middle. The border is in the sprite's units, each <paramref name="scale"/> of the target's.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect target, Vector2 border, float scale, in Look look)
    {
        if (Rasterise(sprite, PixelsPerUnit * scale, look) is not { } raster)
            return;

        var edge = Vector2.Min(border * scale, target.Size / 2);
        var source = sprite.Bounds;
        ReadOnlySpan<Vector2> from = [source.Min, source.Min + border, source.Max - border, source.Max];
        ReadOnlySpan<Vector2> to = [target.Min, target.Min + edge, target.Max - edge, target.Max];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                // A border of nothing leaves slices of nothing, as a plate stretched only across has.
                var slice = Slice(to, x, y);
                if (slice.Width > 0 && slice.Height > 0)
                    Blit(raster, Slice(from, x, y), slice, Transform, look);
            }
        }
    }

    /// <summary>Whether drawing the sprite under the current transform would cost no rasterising.</summary>
    public bool IsReady(Sprite sprite) => atlas.Holds(sprite, PixelsPerUnit);

    /// <summary>Rasterises sprites for the current transform on all cores at once, and waits for them.</summary>
    public void PrepareNow(IReadOnlyList<Sprite> sprites) => atlas.AddAll(sprites, PixelsPerUnit);

    /// <summary>Rasterises a sprite for the current transform in the background, for a later frame.</summary>
    public void PrepareAhead(Sprite sprite) => atlas.Expect(sprite, PixelsPerUnit);

    public override void Dispose()
    {
        atlas.Dispose();
        scaledPictures.Dispose();
        filters.Dispose();
        paint.Dispose();
        glint.Dispose();
        base.Dispose();
    }

    internal void Begin(SKCanvas canvas, Vector2 size, bool isLive, IDeviceTextures? textures)
    {
        Canvas = canvas;
        ToDevice = SKMatrix.CreateScaleTranslation(1, -1, 0, size.Y);
        Transform = Matrix3x2.Identity;
        atlas.BeginFrame(canvas.Context as GRContext, textures, size, isLive);
        scaledPictures.BeginFrame();
        devicesBefore.Clear();
    }

    /// <summary>How many scaled pictures and clips are open, to go back to with <see cref="Unwind"/>.</summary>
    internal (int Pictures, int Clips) Depth => (scaledPictures.Depth, Canvas.SaveCount);

    /// <summary>
    /// Draws what follows, until <see cref="EndScaledPicture"/>, at its present size as one picture, which is then
    /// shown faded to <paramref name="alpha"/> and scaled by <paramref name="scale"/> about the present origin. No more
    /// is drawn than <paramref name="extent"/>, in the present units, and than will be seen once scaled.
    /// </summary>
    internal void BeginScaledPicture(Rect extent, float alpha, Vector2 scale)
    {
        var device = ToDevice.PreConcat(Transform.ToSkia());
        var toScaled = device.TryInvert(out var fromDevice)
            ? device.PreConcat(SKMatrix.CreateScale(scale.X, scale.Y)).PreConcat(fromDevice)
            : SKMatrix.Identity;
        devicesBefore.Push(ToDevice);
        var (canvas, shift) = scaledPictures.Begin(
            Canvas, device.MapRect(extent.ToSkia()), Canvas.DeviceClipBounds, toScaled, alpha);
        Canvas = canvas;
        ToDevice = shift.PreConcat(ToDevice);
    }

    /// <summary>Shows the picture begun last.</summary>
    internal void EndScaledPicture()
    {
        Canvas = scaledPictures.End(paint, Smooth);
        ToDevice = devicesBefore.Pop();
    }

    /// <summary>After a failure: closes the pictures and clips opened since <paramref name="depth"/>, unshown.</summary>
    internal void Unwind((int Pictures, int Clips) depth)
    {
        while (scaledPictures.Depth > depth.Pictures)
        {
            Canvas = scaledPictures.Abandon();
            ToDevice = devicesBefore.Pop();
        }

        while (Canvas.SaveCount > depth.Clips)
            PopClip();
    }

    /// <summary>Puts a projection between the transform and the device, and returns what was there before.</summary>
    internal SKMatrix Project(SKMatrix projection)
    {
        var before = ToDevice;
        ToDevice = before.PreConcat(projection);
        return before;
    }

    internal void Forget(Sprite sprite) => atlas.Forget(sprite);

    internal void Unproject(SKMatrix before) => ToDevice = before;

    private static float ScaleOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));

    private Raster? Rasterise(Sprite sprite, float scale, in Look look) =>
        look.Tint.A >= FaintestOpacity && scale > 0 && float.IsFinite(scale) ? atlas.Get(sprite, scale) : null;

    private void Blit(Raster raster, Rect source, Rect target, in Matrix3x2 transform, in Look look)
    {
        paint.Color = Color.White.WithAlpha(look.Tint.A).ToSkia();
        paint.ColorFilter = filters.For(look);

        // Pages are stored top row first, like the device, which keeps the plain case a straight copy.
        var flipped = Matrix3x2.CreateScale(1, -1) * transform;
        var destination = new SKRect(target.Min.X, -target.Max.Y, target.Max.X, -target.Min.Y);
        Under(flipped).DrawImage(raster.Page.Image, raster.PixelsOf(source), destination, Smooth, paint);
    }

    private void DrawGlint(Raster raster, in Matrix3x2 transform, in Look look)
    {
        var (min, max, size) = (raster.Bounds.Min, raster.Bounds.Max, raster.Bounds.Size);
        var (width, slant) = (size.X * ShineWidth, size.Y * ShineSlant);
        var left = float.Lerp(min.X - width - slant, max.X, look.Shine);
        glint.Clear().Polygon(
            new(left, min.Y), new(left + width, min.Y), new(left + width + slant, max.Y), new(left + slant, max.Y));

        Canvas.Save();
        Under(transform).ClipPath(glint.Path, antialias: true);
        Blit(
            raster,
            raster.Bounds,
            raster.Bounds,
            transform,
            new Look(Color.White.WithAlpha(look.Tint.A * ShineOpacity), Silhouette: true));
        Canvas.Restore();
    }
}
