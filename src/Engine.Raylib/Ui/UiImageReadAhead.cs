using System.Collections.Concurrent;
using Engine.Raylib.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>
/// Picture files decoded on workers before the UI first draws them (the first screen's atlases, while the window
/// opens), so that the frame which needs one only uploads it. A picture not asked for here is read when it is drawn.
/// </summary>
public static class UiImageReadAhead
{
    private static readonly ConcurrentDictionary<string, Task<(Image Image, string? Why)>> Decoding = new(StringComparer.Ordinal);

    /// <summary>Starts decoding each file; a file already under way is not read twice.</summary>
    public static void Start(IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            var full = Path.GetFullPath(file);
            if (!Decoding.ContainsKey(full)) Decoding.TryAdd(full, Task.Run(() => (RaylibPictures.Decode(full, out var why), why)));
        }
    }

    /// <summary>
    /// The decoded picture of a file started here, waiting for its decode; the caller owns it from then on. False
    /// when the file was never started; an empty picture with <paramref name="why"/> when it was refused or did not decode.
    /// </summary>
    public static bool TryTake(string file, out Image image, out string? why)
    {
        (image, why) = (default, null);
        if (!Decoding.TryRemove(Path.GetFullPath(file), out var decoding)) return false;
        (image, why) = decoding.GetAwaiter().GetResult();
        return true;
    }

    /// <summary>
    /// Frees the pictures decoded and never taken (the window closed before they were drawn). One that was refused is
    /// told even so: a damaged file is named whether or not a screen came to need it.
    /// </summary>
    public static void Release()
    {
        foreach (var file in Decoding.Keys)
        {
            if (!Decoding.TryRemove(file, out var decoding)) continue;
            var (image, why) = decoding.GetAwaiter().GetResult();
            if (why is not null) RaylibPictures.TellRefused("UI image", file, why, "it was never drawn");
            Rl.UnloadImage(image);
        }
    }
}
