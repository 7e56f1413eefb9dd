using Engine.Assets;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Picture files decoded by raylib only once managed code has read them by their length, with the documents' bound,
/// and checked them whole: raylib's decoder trusts a file's chunks and sizes, so a cut or spoiled file never reaches it.
/// </summary>
internal static unsafe class RaylibPictures
{
    /// <summary>
    /// The decoded picture, the caller's to free; an empty one (no data) with <paramref name="why"/> when the file
    /// cannot be read, is refused or does not decode. Safe on any thread: it tells nothing itself.
    /// </summary>
    public static Image Decode(string path, out string? why)
    {
        byte[]? bytes;
        try
        {
            bytes = DocumentFile.Read(path, out why);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            why = $"it cannot be read ({ex.Message})";
            return default;
        }
        if (bytes is null || (why = PngCheck.Fault(bytes)) is not null) return default;
        var image = Rl.LoadImageFromMemory(".png", bytes);
        if (image.Data is null) why = "the decoder does not read it";
        return image;
    }

    /// <summary>The one line that tells of a picture file that could not be used, and what stands in for it.</summary>
    public static void TellRefused(string what, string path, string why, string instead) =>
        EngineLog.Error($"{what} {ContentPath.NameOf(path)} is refused: {why}; {instead}.");
}
