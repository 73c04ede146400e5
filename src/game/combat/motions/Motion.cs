namespace Vesko.Gunframe;

/// <summary>
/// One procedural effect on the view or the gun: it sets two springs' targets, and an applier sums their values.
/// </summary>
public abstract class Motion : Component
{
    public float alpha = 1f; // Its weight in the sum.
    public MotionApplier? motionApplier; // By default the one on this object.
    public MotionType motionType;

    private readonly Spring _springLocation = new();
    private readonly Spring _springRotation = new();
    private FeelManager _feelManager = null!;

    protected Character Body { get; private set; } = null!;

    protected Animator Animator => Body.CharacterAnimator;

    protected Feel Feel => _feelManager.Preset.GetFeel(motionType);

    protected ItemAnimationDataBehaviour? Item => Body.GetInventory().GetEquippedWeapon()?.GetItemAnimationDataBehaviour();

    protected ScopeBehaviour? Scope => Body.GetInventory().GetEquippedWeapon()?.GetAttachmentManager().GetEquippedScope();

    public abstract void Tick();

    public Vector3 GetLocation() => _springLocation.Evaluate();

    public Vector3 GetEulerAngles() => _springRotation.Evaluate();

    protected override void WhenCreated()
    {
        Body = this.RequireInParents<Character>();
        _feelManager = Body.Require<FeelManager>();
        (motionApplier ??= this.Require<MotionApplier>()).Subscribe(this);
    }

    protected void Follow(Vector3 location, Vector3 rotation, SpringSettings locationSpring, SpringSettings rotationSpring)
    {
        (_springLocation.Settings, _springRotation.Settings) = (locationSpring, rotationSpring);
        _springLocation.UpdateEndValue(location);
        _springRotation.UpdateEndValue(rotation);
    }

    /// <summary>Follows the curves' values at a time; without curves, comes to rest.</summary>
    protected void Follow(ACurves? curves, float time, float multiplier = 1f)
    {
        if (curves is null)
        {
            Rest();
            return;
        }

        Follow(
            curves.locationCurves.EvaluateCurves(time) * (curves.locationMultiplier * multiplier),
            curves.rotationCurves.EvaluateCurves(time) * (curves.rotationMultiplier * multiplier),
            curves.locationSpring,
            curves.rotationSpring);
    }

    protected void Rest() => Follow(Vector3.Zero, Vector3.Zero, _springLocation.Settings, _springRotation.Settings);
}

/// <summary>What a motion moves.</summary>
public enum MotionType
{
    Camera,
    Item,
}
