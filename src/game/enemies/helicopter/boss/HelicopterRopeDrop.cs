/*
 * Drop plays one tween sequence: over to the rope, down it, out of the climbing pose, a short
 * pause, then weapon and alarm. The gun stays hidden until the end. The enemy can be killed on the
 * way, so the two closing steps check for that themselves.
 */
namespace Valkor.Characters.Behaviours.NPC;

/// <summary>Slides its enemy down a helicopter's rope, and alerts him at the bottom.</summary>
public sealed class HelicopterRopeDrop : Component
{
    private const float LetGoDuration = 0.25f;
    private const float LandingPause = 0.35f;

    private AICharacter _body = null!;

    public void Drop(Vector3 dropFrom, Vector3 dropTo, float moveToDropFromDuration, float climbDownDuration)
    {
        var animator = _body.Animator;
        animator.Object.SetActive(true);
        animator.SetLayerWeight(AnimLayer.Climbing, 1f);
        animator.SetBool(AnimHashes.CrouchWalk, true);
        EnableWeapon(false);
        // Aims at his own height, so that he turns without leaning.
        Transform.LookAt(dropFrom with { Y = Transform.Position.Y });

        // With 1 second to the rope and 2 down it, he is alerted after 3.6 seconds: 0.25 to let go
        // and 0.35 of pause come on top.
        Tweens.Sequence()
            .Append(Transform.TweenPosition(dropFrom, moveToDropFromDuration))
            .InsertCallback(moveToDropFromDuration / 2f, () => animator.SetBool(AnimHashes.CrouchWalk, false))
            .Append(Transform.TweenPosition(dropTo, climbDownDuration))
            .Append(CustomLayerWeightTween.TweenWeight(animator, AnimLayer.Climbing, 0, LetGoDuration))
            .AppendInterval(LandingPause)
            .Eased(Ease.InSine)
            .LinkedTo(this)
            .OnComplete(() =>
            {
                EnableWeapon(true);
                GetAlerted();
            });
    }

    public void EnableWeapon(bool doEnable)
    {
        if (!_body.IsDead)
        {
            this.Get<GunAttackBehaviour>()?.Weapon?.Object.SetActive(doEnable);
        }
    }

    public void GetAlerted()
    {
        if (!_body.IsDead)
        {
            this.Require<AlertController>().AlertEnemy();
        }
    }

    protected override void WhenCreated() => _body = this.Require<AICharacter>();
}
