/*
 * Gets a picture by waiting for a dropped file, then reading, decoding and encoding it again as
 * JPEG. The outcome comes back as a MediaPickResult, and the bytes are non-null only with Success.
 */
using SkiaSharp;

namespace Pelmarch.Game.Screens.Attachments;

/// <summary>Lets the player choose one picture to send to support.</summary>
public static class ImagePickerUtility
{
    private const int JpegQuality = 75;

    /// <summary>Asks for a picture, and gives it as JPEG bytes if the result is a success.</summary>
    public static async Task<(MediaPickResult Result, byte[]? Jpeg)> PickImage()
    {
        // A second call while a prompt is still open fails at once and does not wait in line.
        if (ModalWindow.activeWindows.Any(window => window is ImageDropPrompt { IsDismissed: false }))
        {
            Log.Info("Cannot attach media at this time");
            return (MediaPickResult.SystemError, null);
        }

        return await ImageDropPrompt.Ask() is { } path ? Load(path) : (MediaPickResult.UserCancelled, null);
    }

    private static (MediaPickResult, byte[]?) Load(string path)
    {
        Log.Info($"Selected media {path}");
        try
        {
            if (ToJpeg(File.ReadAllBytes(path)) is { } jpeg)
            {
                return (MediaPickResult.Success, jpeg);
            }
        }
        catch (UnauthorizedAccessException) when (!Directory.Exists(path))
        {
            // Reading a folder raises the same exception, so the filter above lets it count as a
            // lack of permission only when the path is no existing folder.
            Log.Error("User denied permission to access photos. He must manually enable it in settings now.");
            PelmarchPopup.NewBasicPopup("Select an image", "You must enable access to your photos in order to upload an image.");
            return (MediaPickResult.PermissionError, null);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning(exception.Message);
        }

        Log.Error("Failed to load image");
        return (MediaPickResult.SystemError, null);
    }

    /// <summary>
    /// Gives null when the file cannot be decoded or encoded, which Load reports as SystemError.
    /// The bytes are copied out before the native objects are disposed.
    /// </summary>
    private static byte[]? ToJpeg(byte[] file)
    {
        using var picture = BitmapSprite.Decode(file)?.Pixels;
        using var jpeg = picture?.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return jpeg?.ToArray();
    }
}
