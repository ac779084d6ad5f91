/*
 * Sets the stacking order of the canvases: a higher number lies over a lower one, with gaps left
 * between.
 */
namespace Tumblecat.Content.Screens;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Tutorial = 10;
    public const int Curtain = 15;
    public const int Menus = 20;
    public const int Popups = 30;
    public const int Advert = 40;
    public const int Toast = 50;
    public const int Loading = 60;
}
