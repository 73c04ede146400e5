namespace Valkor.Content.Art;

/// <summary>A person's freshly built object tree, with the parts of it that a template wires up.</summary>
/// <example><code>
/// var person = Person.Build(LookKind.Robber, EnemyAnimator.Build(Hold.Pistol));
/// enemy.Adopt(person.Root);
/// person.GunSocket.Object.Adopt(pistol);
/// </code></example>
public sealed class Person
{
    private Person(string name, Mesh mesh, AnimatorController? controller, Vector3 feet)
    {
        Root = new SceneObject(name);
        Animator = Root.Add(new Animator { Controller = controller });
        var skeleton = Root.Child("Skeleton", feet);
        var bones = new Transform[Skeleton.Bones.Length];
        foreach (var bone in Skeleton.Bones)
        {
            var parent = bone.Parent is { } above ? bones[(int)above].Object : skeleton;
            bones[(int)bone] = parent.Child(bone.ObjectName, bone.Offset).Transform;
        }

        Renderer = Root.Child("Body", feet).Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones });
        GunSocket = this[Bone.RightHand].Object.Child("Right Grip", Skeleton.Grip).Transform;
        LeftSocket = this[Bone.LeftHand].Object.Child("Left Grip", Skeleton.Grip).Transform;
    }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    /// <summary>On an object of its own, which can be switched off while the bones go on moving.</summary>
    public SkinnedMeshRenderer Renderer { get; }

    /// <summary>A gun or a melee weapon goes here, unmoved and unturned.</summary>
    public Transform GunSocket { get; }

    /// <summary>The middle of the left fist.</summary>
    public Transform LeftSocket { get; }

    public Transform this[Bone bone] => Renderer.Bones[(int)bone];

    /// <summary>A whole person, standing on the origin and facing +z.</summary>
    public static Person Build(LookKind look, AnimatorController? controller = null) =>
        new(look.ToString(), PeopleMeshes.Body(look), controller, Vector3.Zero);

    /// <summary>Arms alone, for a first-person camera that sits at the origin and looks along +z.</summary>
    public static Person BuildArms(LookKind look, AnimatorController? controller = null)
    {
        var arms = new Person("Arms", PeopleMeshes.Arms(look), controller, -Skeleton.Eye);
        arms.Renderer.CastsShadows = arms.Renderer.HasBlobShadow = false;
        return arms;
    }

    /// <summary>Gives the bone of every <see cref="HitBox"/> its collider, a kinematic body and its ragdoll joint.</summary>
    public void AddRagdoll(int layer, string tag)
    {
        foreach (var box in HitBox.All)
        {
            var limb = this[box.Bone].Object;
            (limb.Layer, limb.Tag) = (layer, tag);
            limb.Add(box.Shape());
            limb.Add(new RigidBody { Mass = box.Mass, IsKinematic = true });
            limb.Add(box.Joint()).ConnectedBody = box.HangsFrom is { } above ? this[above].Get<RigidBody>() : null;
        }
    }

    /// <summary>Puts a piece on its bone, as an object of its own with a collider round it, so that it can be shot off.</summary>
    public SceneObject Wear(WornKind kind)
    {
        var (bone, mesh) = Worn.Of(kind);
        var piece = this[bone].Object.Child(kind.ToString());
        piece.Add(new MeshRenderer { Mesh = mesh });
        piece.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        return piece;
    }

    /// <summary>
    /// Adds a rig, at weight 0, that turns the back, the neck and the gun onto whatever its constraints are given.
    /// </summary>
    public AimRig AddAimRig(Hold hold, string name = "Aim Rig")
    {
        var rig = AddRig(name, weight: 0);

        AimConstraint Aim(Bone bone)
        {
            var (weight, offset) = AimRig.Setting(hold, bone);
            return rig.Object.Child($"Aim {bone}")
                .Add(new AimConstraint { Bone = this[bone], Weight = weight, Offset = offset, MaxAngle = AimRig.MaxAngle });
        }

        return new AimRig(rig, Aim(Bone.Spine), Aim(Bone.Spine1), Aim(Bone.Neck), Aim(Bone.RightHand));
    }

    /// <summary>
    /// Adds a rig that keeps the left fist on a target, which is to be given the pose of a gun's left-hand socket.
    /// </summary>
    public (Transform Target, TwoBoneIk Constraint) AddLeftHandIk(Hold hold = Hold.Pistol)
    {
        var target = GunSocket.Object.Child("Left Hand Target", Carries.SupportOf(hold));
        var wrist = target.Child("Wrist").Transform;
        wrist.SetLocalPose(PoseSolver.SupportTurn * -Skeleton.Grip, PoseSolver.SupportTurn);
        return (target.Transform, AddRig("Left Hand Rig", weight: 1).Object.Add(new TwoBoneIk
        {
            Root = this[Bone.LeftArm],
            Middle = this[Bone.LeftForeArm],
            Tip = this[Bone.LeftHand],
            Target = wrist,
        }));
    }

    private Rig AddRig(string name, float weight)
    {
        _ = Root.Get<RigRunner>() ?? Root.Add<RigRunner>();
        return Root.Child(name).Add(new Rig { Weight = weight });
    }
}
