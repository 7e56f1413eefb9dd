using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Host;

/// <summary>Saves what has been drawn this frame as a PNG; call inside drawing, before the frame is presented.</summary>
public static class ScreenCapture
{
    public static bool SavePng(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            if (!Path.GetExtension(full).Equals(".png", StringComparison.OrdinalIgnoreCase)) full += ".png";
            bool saved = Rl.ExportImage(image, full);
            if (saved) EngineLog.Info($"Screenshot saved to {full}");
            else EngineLog.Error($"Screenshot could not be saved to {full}");
            return saved;
        }
        finally { Rl.UnloadImage(image); }
    }
}
