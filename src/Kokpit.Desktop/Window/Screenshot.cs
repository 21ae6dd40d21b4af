/*
 * Flushes the drawing still queued, reads the screen back into an image and exports it, creating
 * the target folder first. Failures are logged and returned as false.
 */
using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>Saves what has been drawn this frame, before it is shown, as a PNG.</summary>
internal static class Screenshot
{
    public static bool Save(string path, ILog log)
    {
        // Shapes still waiting in the batch would be absent from the picture without this.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            if (Raylib.ExportImage(image, path))
            {
                log.Info($"Screenshot {image.Width} x {image.Height} saved to {path}.");
                return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The screenshot folder for {path} cannot be made ({e.Message}).");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        // Reached only when ExportImage returns false; the image is already unloaded by then.
        log.Error($"The screenshot could not be written to {path}.");
        return false;
    }
}
