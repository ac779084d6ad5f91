namespace Tumblecat.Content.Models;

/// <summary>Makes the cats and trails known under the names that the tables give them.</summary>
public static class ModelBank
{
    public static void Register()
    {
        foreach (var cat in Cats.All)
        {
            Library.Register($"Balls/{cat.Name}", cat.Ball);
            Library.Register($"Pieces/{cat.Name}", cat.Pieces);
            Library.Register($"Figures/{cat.Name}", () => CatFigure.Make(cat));
        }
        foreach (var (name, make) in Trails.All)
            Library.Register($"Trails/{name}", make);
    }
}
