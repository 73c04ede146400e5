namespace Valkor.Engine;

/// <summary>A texture painted by code when it is first shown.</summary>
/// <param name="paint">Gives red, green, blue and alpha bytes, the top row first, with the colours multiplied by alpha.</param>
public sealed class PixelTexture(string name, int width, int height, Func<byte[]> paint) : Texture(name, width, height)
{
    private byte[]? _pixels;

    public byte[] Pixels => _pixels ??= paint();

    /// <summary>A texture whose colour is a function of the place in it, 0..1 from the top left.</summary>
    public static PixelTexture Paint(string name, int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(name, width, height, () => Sample(width, height, colorAt)) { Repeats = repeats, HasMipmaps = true };

    private static byte[] Sample(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            Color color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            float alpha = Math.Clamp(color.A, 0, 1);
            Vector4 bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One) * alpha * 255;
            for (int channel = 0; channel < 4; channel++)
            {
                pixels[i * 4 + channel] = (byte)(bytes[channel] + 0.5f);
            }
        }

        return pixels;
    }
}
