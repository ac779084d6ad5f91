namespace MyGame;

/// <summary>The zoom steps that the level camera can start at.</summary>
public enum EViewZoom
{
    Zoom_0,
    Zoom_1,
    Zoom_2,
    Zoom_3,
    ZoomMax,
}
