/*
 * Makes sprites of guns, attachments and people from their 3D models. Each public method picks a
 * name, a size, a framing and a way to build the model, and Picture returns the kept sprite or
 * makes one.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Pictures of guns and people for the screens, rendered from their models when first shown.</summary>
public static class ModelSprites
{
    /// <summary>
    /// The name is the only key, so it must differ for whatever should look different; guns
    /// therefore include their skin.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Taken = [];
    private static readonly Framing SideOn = new() { Yaw = 78, Pitch = 8, Fill = 0.94f };

    public static Sprite Gun(GunKind kind, SkinKind skin = SkinKind.Factory) => Picture($"{kind} {skin}", 384, 216, SideOn, () =>
    {
        var gun = Guns.Build(kind);
        // The namespace is spelt out because GunSkin alone would mean the method below.
        Art.GunSkin.Of(skin).Paint(gun);
        return gun.Root;
    });

    public static Sprite GunSkin(SkinKind skin) => Gun(GunKind.Warden, skin);

    public static Sprite Attachment(AttachmentKind kind) => kind == AttachmentKind.Plain
        ? Icons.Get("muzzle")
        : Picture($"{kind}", 192, 192, new Framing { Yaw = 58, Pitch = 18, Fill = 0.86f }, () => Attachments.Build(kind).Root);

    /// <summary>Head and shoulders.</summary>
    public static Sprite Portrait(LookKind look) =>
        Picture(
            $"{look}", 256, 256, Framing.From(new(0.55f, 1.72f, 1.9f), new(0f, 1.58f, 0f), 22), () => Person.Build(look).Root);

    private static Sprite Picture(string name, int width, int height, Framing framing, Func<SceneObject> model) =>
        Taken.GetValueOrDefault(name)
            ?? (Taken[name] = Sprite.FromTexture(new ModelPicture(name, width, height, model) { Framing = framing }));
}
