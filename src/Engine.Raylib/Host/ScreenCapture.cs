using Engine.Application;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Host;

/// <summary>Saves what has been drawn this frame as a PNG; call inside drawing, before the frame is presented.</summary>
public static unsafe class ScreenCapture
{
    public const string Extension = ".png";

    public static bool IsPngName(string path) => Path.GetExtension(path).Equals(Extension, StringComparison.OrdinalIgnoreCase);

    /// <summary>Writes the PNG to exactly <paramref name="path"/>; false, with the reason logged, when it cannot.</summary>
    public static bool SavePng(string path)
    {
        if (!IsPngName(path))
        {
            EngineLog.Error($"Screenshot not saved: \"{path}\" does not end in {Extension}.");
            return false;
        }
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        byte* encoded = null;
        try
        {
            int size = 0;
            fixed (byte* type = ".png\0"u8) encoded = Rl.ExportImageToMemory(image, (sbyte*)type, &size);
            if (encoded is null || size <= 0)
            {
                EngineLog.Error($"Screenshot not saved to {path}: the frame could not be encoded as PNG.");
                return false;
            }
            var full = Path.GetFullPath(path);
            var bytes = new ReadOnlySpan<byte>(encoded, size);
            // A picture kept in the data folder is the user's own like the rest of it; elsewhere it is where they asked.
            if (PrivateFiles.IsInDataFolder(full))
            {
                PrivateFiles.CreateFolder(Path.GetDirectoryName(full)!);
                PrivateFiles.WriteAllBytes(full, bytes);
            }
            else
            {
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                File.WriteAllBytes(full, bytes);
            }
            EngineLog.Info($"Screenshot saved to {full}");
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            EngineLog.Error($"Screenshot not saved to {path}: {ex.Message}");
            return false;
        }
        finally
        {
            if (encoded is not null) Rl.MemFree(encoded);
            Rl.UnloadImage(image);
        }
    }
}
