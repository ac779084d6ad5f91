using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumblecat.Desktop;

/// <summary>What the player's computer offers the game.</summary>
internal static unsafe class Machine
{
    const string HomeVariable = "TUMBLECAT_HOME";

    public static string UserFolder => Environment.GetEnvironmentVariable(HomeVariable) is { Length: > 0 } home
        ? Path.GetFullPath(home)
        : Path.Combine(DataFolder, Launcher.Title);

    static string DataFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public static Host HostIn(string userFolder) => new()
    {
        UserFolder = userFolder,
        DeviceLanguage = Language(),
        Seed = Random.Shared.Next(),
        OpenAddress = OpenAddress,
        CopyPng = CopyPng,
    };

    static string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }

    static void OpenAddress(string address)
    {
        // The system would just as readily run a program that it is given the address of.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            Log.Warning($"Not a web address: {address}");
        else if (!SDL_OpenURL(uri.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    static bool CopyPng(byte[] png)
    {
        // The clipboard asks for the bytes only when they are pasted, so they must stay where they are until it lets go.
        var pinned = GCHandle.ToIntPtr(GCHandle.Alloc(png, GCHandleType.Pinned));
        fixed (byte* type = "image/png"u8)
            return SDL_SetClipboardData(&Paste, &LetGo, pinned, &type, 1);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static nint Paste(nint pinned, byte* type, nuint* size)
    {
        var handle = GCHandle.FromIntPtr(pinned);
        *size = (nuint)((byte[])handle.Target!).Length;
        return handle.AddrOfPinnedObject();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void LetGo(nint pinned) => GCHandle.FromIntPtr(pinned).Free();
}
