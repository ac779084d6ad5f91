using System.Runtime.InteropServices;

namespace Tumblecat.Desktop;

/// <summary>
/// Gives back the memory that building a scene took. The build leaves garbage enough for a collection that would
/// otherwise come during play, and holes in the C heap where the OpenGL driver compiled its shaders and took in the
/// meshes, which the C library keeps for itself unless asked.
/// </summary>
internal static partial class LoadTidying
{
    /// <summary>
    /// The level's copy for the preview, and the first uploads of its meshes, come a few frames after it loads; the old
    /// scene's meshes leave the graphics card within two drawn frames. Only drawn frames count, for a tool may draw few.
    /// </summary>
    const int FramesToSettle = 5;

    static int framesUntilTidying = -1;
    static bool canTrim = OperatingSystem.IsLinux();

    public static void Expect(Scene scene, LoadMode mode) => framesUntilTidying = FramesToSettle;

    /// <summary>Counts a drawn frame down, and tidies once a scene has settled.</summary>
    public static void AfterFrame(bool isDrawn)
    {
        if (framesUntilTidying < 0 || !isDrawn || framesUntilTidying-- > 0)
            return;
        TidyNow();
    }

    /// <summary>Compacts the heap and hands the C heap's free pages back.</summary>
    public static void TidyNow()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        try
        {
            if (canTrim)
                _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's gives memory back by itself.
            canTrim = false;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
