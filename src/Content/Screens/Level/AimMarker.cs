/*
 * Builds the marker that AimControls uses as its indicator prefab: a ring mesh, a flat handle, a
 * dotted band and a pointer, all under one root. Build wires their transforms, images and line
 * into an Indicator on the root and a DragDot on the handle. The ring's mesh and the teal material
 * are static, so every marker built shares them, and a change to the material shows on ring and
 * band alike.
 */
using Qorn.Common.Utility;
using SkiaSharp;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Screens;

/// <summary>The dashed ring under the ball with its slingshot handle. The ground is its xy plane, and up is along -z.</summary>
public static class AimMarker
{
    /// <summary>
    /// Twelve dashes on a circle of radius 0.95 come about 0.5 apart. A dash is 0.33 long, which
    /// leaves gaps of roughly 0.17.
    /// </summary>
    const float RingRadius = 0.95f;
    const int Dashes = 12;

    /// <summary>Keeps the flat handle clear of small bumps.</summary>
    const float HandleHeight = 0.12f;

    const float HintHeight = 2;

    /// <summary>Closes nine tenths of the way to the stick in four frames.</summary>
    const float Lag = 1.2f;

    static readonly Vector2 BandSpeeds = new(-0.5f, -1.5f);
    static readonly Sprite Puck = new VectorSprite(new Vector2(100), PaintPuck);
    static readonly Material Paint = new() { Color = Palette.Teal, Emission = Palette.Teal.Shaded(0.12f) };

    /// <summary>
    /// Made on first use and then kept.
    /// </summary>
    static Mesh Ring => field ??= MeshBuilder.Make(mesh =>
    {
        // The turn by -90 degrees lays a ring modelled with y up onto the xy plane, with its top
        // towards -z. Each block is 0.06 high and centred at 0.03, so it rests on the ground and
        // needs no bottom face.
        foreach (var dash in mesh.Turn(-90, 0, 0).Around(Dashes))
            dash.At(0, 0.03f, RingRadius).Block(0.33f, 0.06f, 0.1f, bevel: 0.025f, without: Faces.Bottom);
    });

    public static Indicator Build()
    {
        var root = new SceneObject("Indicator");
        var ring = root.AddPart("Ring", Ring);
        (ring.Material, ring.CastsShadow) = (Paint, false);
        var handle = root.AddChild("Handle");
        // The DragDot sits on the handle, but its band hangs on the root, so moving the handle
        // does not drag the line's object along.
        return root.Add(new Indicator
        {
            circle = ring.Transform,
            rotateSpeed = 30,
            dotImage = Dot(handle),
            indicatTriangle = Hint(root),
            dragDot = handle.Add(new DragDot { dotLine = Band(root), dotMoveSpeed = Lag, dotLineSpeedRange = BandSpeeds }),
        });
    }

    static Image Dot(SceneObject handle)
    {
        var canvas = handle.WorldCanvas("Dot", 128, 128, worldWidth: 0.72f);
        canvas.Transform.LocalPosition = Vector3.Back * HandleHeight;
        return canvas.Shape("Face", Puck, Color.White).Stretched();
    }

    /// <summary>Cream round teal, which shows on grass as well as on the lane.</summary>
    static void PaintPuck(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Painted from the largest disc to the smallest, since each covers the middle of the one
        // before. Out of 100 units this leaves a teal rim 6 wide, a cream ring 21 wide and a teal
        // centre.
        foreach (var (radius, color) in new[] { (49, Palette.Teal), (43, Palette.Cream), (22, Palette.Teal) })
        {
            paint.Color = color.ToSkia();
            canvas.DrawCircle(50, 50, radius, paint);
        }
    }

    static LineRenderer Band(SceneObject root)
    {
        // Raised as high as the handle, so that both clear the same bumps.
        var node = root.AddChild("Band", Vector3.Back * HandleHeight);
        var line = node.Add(new LineRenderer
        {
            Material = Paint,
            Width = 0.36f,
            WidthAlong = new Curve((0, 0.7f), (0.45f, 0.6f), (1, 0.5f)),
            DotSpacing = 0.22f,
        });
        node.Add<UVCoordsOffset>();
        return line;
    }

    static UiRect Hint(SceneObject root)
    {
        var canvas = root.WorldCanvas("Hint", 128, 128, worldWidth: 0.7f);
        canvas.Transform.LocalPosition = Vector3.Back * HintHeight;
        canvas.Icon(Icons.Pointer, 128, Palette.Teal);
        // The canvas's own rectangle is returned, not the icon's, so whoever moves it moves the
        // whole hint.
        return canvas.Rect;
    }
}
