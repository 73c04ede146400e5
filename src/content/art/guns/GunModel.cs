namespace Valkor.Content.Art;

/// <summary>
/// A dormant gun with its parts and sockets. Its origin is the centre of the right hand's grip, and it points along +z.
/// </summary>
public sealed class GunModel
{
    public required SceneObject Root { get; init; }

    /// <summary>The slide, bolt, pump, hammer or barrel cluster. It works along and turns about its own z.</summary>
    public required Transform Slide { get; init; }

    /// <summary>Metres that the slide goes back; 0 for one that only spins or stays.</summary>
    public required float SlideTravel { get; init; }

    /// <summary>The magazine, cylinder, shell or rocket that a reload moves.</summary>
    public required Transform Magazine { get; init; }

    /// <summary>The gun's own sights, under <see cref="Sight"/>; a scope takes their place.</summary>
    public required SceneObject IronSights { get; init; }

    /// <summary>Metres from <see cref="Sight"/> up to the line of the iron sights.</summary>
    public required float SightHeight { get; init; }

    public required Transform Muzzle { get; init; }
    public required Transform Sight { get; init; }
    public required Transform Laser { get; init; }
    public required Transform Grip { get; init; }
    public required Transform LeftHand { get; init; }

    /// <summary>Where shells come out, towards +x.</summary>
    public required Transform Ejection { get; init; }

    /// <summary>The renderers that a skin paints, in their first material slot.</summary>
    public required IReadOnlyList<MeshRenderer> Skinned { get; init; }

    /// <summary>Builds an attachment on the socket that takes it.</summary>
    public AttachmentModel Attach(AttachmentKind kind)
    {
        var socket = kind switch
        {
            <= AttachmentKind.Marksman => Sight,
            <= AttachmentKind.Suppressor => Muzzle,
            <= AttachmentKind.Torch => Laser,
            _ => Grip,
        };
        var attachment = Attachments.Build(kind);
        socket.Object.Adopt(attachment.Root);
        return attachment;
    }
}
