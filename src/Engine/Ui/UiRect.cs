namespace Tumblecat.Engine.Ui;

/// <summary>
/// An object's rectangle, anchored to its parent's, in canvas units with y up. It places the object's transform, whose
/// scale and rotation apply about the pivot. On a screen canvas the world is measured in screen pixels.
/// </summary>
public sealed class UiRect : Component
{
    [Authored] Vector2 position;
    Vector2? placedAt;
    UiRect? parent;

    /// <summary>Shares of the parent. Where they differ from <see cref="AnchorMax"/>, the rectangle stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot. Moving the transform changes it too.</summary>
    public Vector2 Position
    {
        get => placedAt is { } placed ? position + (LocalPoint - placed) : position;
        set
        {
            (position, placedAt) = (value, null);
            if (SceneObject is not null)
                Place();
        }
    }

    /// <summary>What the rectangle measures beyond the span of its anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>In a <see cref="StackLayout"/>, its share of the room that is left over; 0 keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>In a <see cref="StackLayout"/>, whether it is as wide as a column or as high as a row.</summary>
    public bool FillsAcross { get; set; }

    /// <summary>In a <see cref="StackLayout"/>, whether it stays out of the line and keeps its own anchors.</summary>
    public bool Floats { get; set; }

    public override int Order => EngineOrder;

    public UiRect? Parent =>
        parent?.Transform == Transform.Parent ? parent : parent = Transform.Parent?.SceneObject.Find<UiRect>();

    /// <summary>The whole width and height.</summary>
    public Vector2 Extent => AnchorMin == AnchorMax ? Size : Size + (AnchorMax - AnchorMin) * (Parent?.Extent ?? default);

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var extent = Extent;
            return new Rect(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    /// <summary>The smallest part of the screen that holds the rectangle.</summary>
    public Rect ScreenArea
    {
        get
        {
            var area = Area;
            var corner = ToScreen(area.Min);
            return new Rect(corner, corner).Including(ToScreen(area.Max))
                .Including(ToScreen(area.At(Anchor.TopLeft))).Including(ToScreen(area.At(Anchor.BottomRight)));
        }
    }

    Vector2 LocalPoint => Transform.LocalPosition.AsVector2();

    Camera? Viewer => SceneObject.FindAbove<Canvas>() is { InWorld: true } ? Camera.Main : null;

    /// <summary>Puts both anchors and the pivot at one place, and the rectangle at an offset from there.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        Position = offset;
    }

    public Vector2 ToScreen(Vector2 local)
    {
        var world = Transform.ToWorldPoint(new Vector3(local, 0));
        return (Viewer?.ToScreen(world) ?? world).AsVector2();
    }

    /// <summary>Where a screen point falls in the object's own space; not a number if it misses the plane.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        if (Viewer?.RayThrough(screenPoint) is not { } ray)
            return Transform.ToLocalPoint(new Vector3(screenPoint, 0)).AsVector2();
        return ray.DistanceToPlane(Transform.Position, Transform.Forward) is { } distance
            ? Transform.ToLocalPoint(ray.PointAt(distance)).AsVector2()
            : Vector2.NaN;
    }

    public bool Contains(Vector2 screenPoint) => Transform.Scale is { X: not 0, Y: not 0 } && Area.Contains(ToLocal(screenPoint));

    /// <summary>Makes this the last child of another object, keeping its place and size on the screen.</summary>
    public void MoveUnder(Transform newParent)
    {
        Place();
        var extent = Extent;
        Transform.SetParent(newParent);
        Size += extent - Extent;
        Position = LocalPoint - AnchorPoint();
    }

    /// <summary>Sizes and places this rectangle and all below it at once, rather than at the end of the frame.</summary>
    public void LayOutNow() => LayoutPass.Run(SceneObject);

    internal void Place()
    {
        if (Parent is null)
            return;
        position = Position;
        placedAt = AnchorPoint() + position;
        Transform.LocalPosition = new Vector3(placedAt.Value, Transform.LocalPosition.Z);
    }

    Vector2 AnchorPoint() => Parent?.Area.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? default;
}
