/*
 * Reads a whole page from disk into memory, and can then multiply its colours by their alpha for
 * blending. Only undecodable data is rethrown as an IOException naming the path; errors from
 * reading the file pass through unchanged.
 */
using System.Runtime.CompilerServices;
using StbImageSharp;

namespace Tinfall.Desktop;

/// <summary>Decodes atlas pages.</summary>
internal static class PageImage
{
    public const int BytesPerPixel = 4;

    /// <summary>The page's pixels as RGBA with straight alpha.</summary>
    public static ImageResult Read(string folder, string page)
    {
        var path = Path.Combine(folder, page);
        try
        {
            return ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        }
        catch (InvalidOperationException fault)
        {
            throw new IOException($"{path} is damaged: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Overwrites the image it is given and returns the same one, so a second call would darken it
    /// again. A channel of 200 at alpha 128 becomes (25600 + 127) / 255 = 100.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static ImageResult Premultiplied(this ImageResult image)
    {
        var bytes = image.Data;
        for (var i = 0; i < bytes.Length; i += BytesPerPixel)
        {
            var alpha = bytes[i + 3];
            if (alpha == byte.MaxValue)
                continue;
            for (var channel = i; channel < i + 3; channel++)
                bytes[channel] = (byte)((bytes[channel] * alpha + 127) / 255);
        }
        return image;
    }
}
