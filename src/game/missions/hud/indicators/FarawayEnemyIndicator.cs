/*
 * Shows or hides itself each frame to match whether its enemy is in the EnemyIndicatorList, which
 * it takes from the enemy's own activator. While shown, its icon eases towards a scale set by
 * distance and field of view. It follows the head's height alone, keeping the gap measured on the
 * first frame.
 */
namespace Valkor;

/// <summary>The marker over a listed enemy's head, which grows as the enemy gets smaller on the screen.</summary>
public sealed class FarawayEnemyIndicator : UIPanel
{
    private const float DEFAULT_FOV = 65f;
    private const float ScaleRate = 10f;

    public RectTransform m_IconRectTrans = null!;
    public Vector2 m_ScaleRange; // The icon's scale close by and at the far end.
    public int m_MaxDistance = 55;

    private AICharacter _enemy = null!;
    private EnemyIndicatorList _list = null!;
    private Transform _followed = null!;
    private float _heightOffset;

    protected override void FirstFrame()
    {
        _enemy = this.RequireInParents<AICharacter>();
        _list = _enemy.RequireInChildren<EnemyIndicatorActivator>().m_EnemyList;
        // A character without an animator or a head bone leaves the marker following itself, so
        // its height does not change.
        _followed = _enemy.Animator?.FindBone("head") ?? Transform;
        _heightOffset = Transform.Position.Y - _followed.Position.Y;
    }

    protected override void EachFrame()
    {
        var isListed = _list.Contains(_enemy.Transform);
        var isShown = IsVisible();
        if (isListed && !isShown)
        {
            Show();
        }
        else if (isShown && !isListed)
        {
            Hide();
        }

        if (isShown)
        {
            Resize();
        }

        Transform.Position = Transform.Position with { Y = _followed.Position.Y + _heightOffset };
    }

    private void Resize()
    {
        var body = PlayerParts.Body;
        // While aiming, the weapon's field of view is used if it has one, so zooming in shrinks
        // the icon as the enemy grows.
        var fieldOfView = body.IsFireModeStarted
            && body.WeaponFOV > 0f ? body.WeaponFOV : CameraController.Instance.Camera.FieldOfView;
        // At 27.5 units with a field of view of 32.5 and the default distance, this is 27.5 * 0.5
        // / 55 = 0.25, a quarter of the way along the scale range.
        var farness = Vector3.Distance(Transform.Position, body.Transform.Position) * fieldOfView / DEFAULT_FOV / m_MaxDistance;
        var wanted = Maths.Lerp(m_ScaleRange.X, m_ScaleRange.Y, farness);
        // Closes about a sixth of the remaining gap per frame at 60 frames a second.
        m_IconRectTrans.LocalScale = new Vector3(Maths.Lerp(m_IconRectTrans.LocalScale.X, wanted, ScaleRate * Time.Delta));
    }
}
