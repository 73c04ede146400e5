using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Gives a gun's model every attachment that its weapon accepts, and the manager that chooses among them.</summary>
internal static class GunFittings
{
    /// <summary>Metres from the eye to the eyepiece of a scope that is aimed through.</summary>
    private const float EyeRelief = 0.32f;

    /// <summary>The tint of a part just won.</summary>
    private static readonly Color NewPart = new(0.3f, 1f, 0.45f, 0.7f);

    public static void AddTo(GunModel gun, WeaponData data, GunSounds sounds, Vector3 aimingEye)
    {
        var flash = Ammunition.MuzzleFlash;
        var accepted = Enum.GetValues<AttachmentKind>()
            .Where(kind => data.m_AttachmentCompatibilities.Exists(slot => slot.AttachmentData == GameData.Attachment(kind)))
            .OrderBy(kind => kind != AttachmentKind.Plain);
        foreach (var kind in accepted)
        {
            var (part, attachment) = (gun.Attach(kind), GameData.Attachment(kind));
            AttachmentBehaviour behaviour = attachment.Type switch
            {
                AttachmentType.Scope =>
                    Sight(kind, part, gun.Root.Transform.InverseTransformPoint(part.Tip.Position) - aimingEye),
                AttachmentType.Laser => Beam(kind, part),
                AttachmentType.Grip => new Grip(),
                _ => new Muzzle
                {
                    socket = part.Tip,
                    prefabFlashParticles = kind == AttachmentKind.Suppressor ? null : flash,
                    audioClipFire = kind == AttachmentKind.Suppressor ? sounds.SuppressedFire : sounds.Fire,
                },
            };
            part.Root.Add(behaviour).AttachmentData = attachment;
            part.Root.SetActive(false);
        }

        gun.Magazine.Object.Add<Magazine>();
        gun.Root.Add(new WeaponAttachmentManager
        {
            magazineIndexRandom = false,
            scopeDefaultBehaviour = gun.IronSights.Add(IronSights(data.Class)),
            m_GunRenderers = [.. gun.Skinned.Select(
                part => new WeaponAttachmentManager.RendererReference { m_Renderer = part, m_MaterialIndex = [0] })],
        }).GetAll();

        Outline(gun.Sight, AttachmentType.Scope);
        Outline(gun.Muzzle, AttachmentType.Muzzle);
        Outline(gun.Laser, AttachmentType.Laser);
        Outline(gun.Grip, AttachmentType.Grip);
    }

    /// <summary>The armory blinks a part that an upgrade has won. Its tint shows through the gun, which may hide it.</summary>
    private static void Outline(Transform slot, AttachmentType type) => slot.Object.Add(new OutlinableHandler
    {
        AttachmentType = type,
        m_Outlinable = slot.Object.Add(new MeshOutline
        {
            Enabled = false,
            FrontLine = Color.White,
            FrontFill = NewPart,
            BackFill = NewPart,
        }),
    });

    /// <summary>The bulky specials are held further out, or they would hide the target.</summary>
    private static Scope IronSights(WeaponClass weaponClass) => new()
    {
        offsetAimingLocation = Vector3.Forward * (weaponClass == WeaponClass.Special ? 0.06f : 0f),
        fieldOfViewMultiplierAim = 0.66f,
        fieldOfViewMultiplierAimWeapon = 0.95f,
        multiplierSpread = 0.4f,
        swayMultiplier = 0.6f,
        materialIndex = -1,
    };

    /// <param name="fromEye">Where the eyepiece is while the arms aim over the iron sights.</param>
    private static Scope Sight(AttachmentKind kind, AttachmentModel part, Vector3 fromEye)
    {
        // The shares left of the world's and the gun's fields of view. A tube seen narrowly from afar shows little of the barrel.
        var (zoom, gunZoom) = kind switch
        {
            AttachmentKind.RedDot => (0.6f, 0.7f),
            AttachmentKind.Holo => (0.55f, 0.7f),
            AttachmentKind.Prism => (0.45f, 0.36f),
            _ => (0.34f, 0.27f),
        };
        var lens = part.Root.Require<MeshRenderer>();
        if (lens.Materials.Length > Attachments.LensSlot)
        {
            lens.Materials[Attachments.LensSlot] = Attachments.ClearLens;
        }

        return new Scope
        {
            offsetAimingLocation = Vector3.Forward * EyeRelief - fromEye,
            fieldOfViewMultiplierAim = zoom,
            fieldOfViewMultiplierAimWeapon = gunZoom,
            multiplierMouseSensitivity = 0.35f + zoom * 0.7f,
            multiplierSpread = zoom * 0.5f,
            swayMultiplier = gunZoom * 0.5f,
            materialIndex = Attachments.LensSlot,
            materialHidden = Attachments.CoatedLens,
            eyepiece = kind == AttachmentKind.Marksman ? part.Tip : null,
        };
    }

    private static Laser Beam(AttachmentKind kind, AttachmentModel part)
    {
        var laser = new Laser
        {
            m_FirePoint = part.Tip,
            m_LayerMask = Ammunition.Stoppers,
            toggleClip = Sounds.Clip(Sounds.Latch),
        };
        if (kind == AttachmentKind.Torch)
        {
            laser.laserType = LaserType.Flashlight;
            part.Tip.Object.Child("Light", Vector3.Forward * 3f).Add(new Light
            {
                Color = Color.Hex(0xfff2d0),
                Range = 7f,
                Intensity = 0.7f,
            });
            return laser;
        }

        var rgb = kind == AttachmentKind.RedLaser ? 0xff3030u : 0x4dff5eu;
        laser.beamMaxDistance = 60f;
        laser.laserTransform = ShotEffects.LaserBeam(part.Tip.Object.Child("Beam Length"), rgb).Transform;
        laser.m_LaserPointParticle = ShotEffects.LaserDot(rgb).On(part.Root).Transform;
        return laser;
    }
}
