using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Builds the first-person body: its movement, the rig of the eye, and the arms that hold the guns.</summary>
internal static class PlayerBody
{
    public const float EyeHeight = 1.65f;

    private const float Height = 1.8f;

    // Crouched, the eye still peers over a barrier.
    private const float CrouchHeight = 1.42f;

    public static Gunframe.Character AddTo(SceneObject player, bool isFirstPerson)
    {
        var controller = player.Add(new CharacterController { Height = Height, Center = Vector3.Up * (Height / 2f) });
        var movement = player.Add(new Movement
        {
            speedWalking = 4.2f,
            speedCrouching = 3.4f,
            speedRunning = 5.4f,
            accelerationInAir = 0.2f,
            gravity = 16f,
            jumpGravity = 14f,
            jumpForce = 1.1f,
            stickToGroundForce = 0.08f,
            crouchHeight = CrouchHeight,
            crouchOverlapsMask = LayerMask.Of(Layers.Default),
        });
        player.Add(new FeelManager { preset = Feels.Preset });
        player.Add(new WeaponOverride { m_GetSelectionPreference = true });

        var neck = player.Child("Eye Height", Vector3.Up * EyeHeight);
        neck.Add(new CameraHeight { characterController = controller, belowTop = Height - EyeHeight });
        var rig = neck.Child("Camera Rig");
        rig.Add(new CameraLook
        {
            smooth = true,
            sensitivity = new Vector2(0.9f),
            yClamp = new Vector2(-50f, 55f),
            interpolationSpeed = 30f,
        });
        var eye = AddMotions(rig.Child("Eye Motions"), MotionType.Camera, movement);

        // The eye is inside the model, so every blend to or from it would pass through the body.
        var world = eye.Child(PlayerCameras.WorldName)
            .Add(new VirtualCamera { Priority = 20, HiddenLayers = LayerMask.Of(Layers.PlayerModel) });
        var arms = AddArms(eye, movement, isFirstPerson);

        var character = player.Add(new Gunframe.Character
        {
            inventory = arms.GunSocket.Object.Child("Inventory").Add<Inventory>(),
            characterAnimator = arms.Animator,
            vCameraWorld = world,

            // Beside the world camera, at the eye, so that the arms stay in the picture while the view leaves the eye for
            // one from outside, which may not show him yet; they draw only while the eye's view has a part in the picture.
            cameraDepth = eye.Child("Depth Camera")
                .Add(new Camera { IsOverlay = true, Near = 0.02f, Far = 120f, CullingMask = LayerMask.Of(Layers.FirstPerson) }),
            dampTimeAiming = 0.07f,
            fieldOfView = 52f,
            fieldOfViewMax = 75f,
            fieldOfViewWeapon = 64f,
            scopeSpeed = 5f,
            scopeFOVPercentage = 82f,
            m_DelayForStopScoping = 0.3f,
            recoilHelper = player.Add(new RecoilHelper
            {
                RecoilRecoveryRate = 5f,
                RecoveryRateGrowthFactor = 60f,
                RecoveryRateMaxGrowth = 30f,
            }),
            grenadesUnlimited = true,
            grenadePrefab = Ammunition.Grenade,
            audioClipsGrenadeThrow = [.. Sounds.Clips(Sounds.Throw)],
            audioClipsMelee = [.. Sounds.Clips(Sounds.Swing)],
        });
        arms.Root.SetLayerRecursively(Layers.FirstPerson);
        AddHelpers(character, movement);
        player.Add(new ArmsInView { body = character, rightFist = arms.GunSocket, leftFist = arms.LeftSocket });
        return character;
    }

    private static Person AddArms(SceneObject eye, Movement movement, bool isFirstPerson)
    {
        var arms = Person.BuildArms(Officers.EquippedLook, GunArms.EmptyHanded);
        eye.Adopt(arms.Root).Add<CharacterAnimationEventHandler>();

        // The aim camera follows the animator's object, so the springs work below it.
        var parts = arms.Root.Transform.Children.ToList();
        var sprung = AddMotions(arms.Root.Child("Item Motions"), MotionType.Item, movement);
        parts.ForEach(part => sprung.Adopt(part.Object));
        sprung.Add(new OffsetMotion { motionType = MotionType.Item });
        sprung.Add(new SwayMotion { motionType = MotionType.Item });

        // In third person a lowered gun is out of the picture, so that it rises into view with the camera's arrival.
        sprung.Add(new LoweredMotion { motionType = MotionType.Item, alpha = isFirstPerson ? 0f : 1f });
        return arms;
    }

    private static SceneObject AddMotions(SceneObject moved, MotionType type, Movement movement)
    {
        moved.Add<MotionApplier>();
        moved.Add(new LeaningMotion { motionType = type });
        moved.Add(new RecoilMotion { motionType = type });
        moved.Add(new JumpMotion { motionType = type, movementBehaviour = movement });
        moved.Add(new LandMotion { motionType = type, movementBehaviour = movement });
        return moved;
    }

    private static void AddHelpers(Gunframe.Character character, Movement movement)
    {
        var (player, animator) = (character.Object, character.characterAnimator);
        player.Add(new ScopeView { body = character });
        character.lowerWeapon = player.Add(new LowerWeapon
        {
            characterAnimator = animator,
            characterBehaviour = character,
            inventoryBehaviour = character.inventory,
            stopWhileFiring = true,
            hidingAvoidance = player.Add<HidingAvoidance>(),
            wallAvoidance = player.Add(new WallAvoidance
            {
                playerCamera = character.vCameraWorld.Transform,
                distance = 0.35f,
                radius = 0.05f,
                layerMask = LayerMask.Of(Layers.Default),
            }),
        });
        player.Add(new CrouchingInput { characterBehaviour = character, movementBehaviour = movement });
        player.Add(new LeaningInput { characterAnimator = animator, m_LeanClamp = 1f });
        player.Add(new FootstepPlayer
        {
            movementBehaviour = movement,
            characterAnimator = animator,
            audioSource = player.Add(new AudioSource { Loops = true }),
            minVelocityMagnitude = 1f,
            audioClipWalking = Sounds.Clip(Sounds.Running),
            audioClipRunning = Sounds.Clip(Sounds.Running),
        });
    }
}
