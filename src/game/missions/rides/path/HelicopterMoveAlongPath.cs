namespace Valkor;

/// <summary>Moves a helicopter along one path, level, until it reaches either end.</summary>
public sealed class HelicopterMoveAlongPath : Component
{
    public Transform Helicopter = null!;
    public Spline Spline = null!;
    public float Speed; // Metres a second; negative runs backwards.
    public bool Follow;
    public bool MatchRotation; // Faces the way it flies when running backwards.
    public Signal RecheadEnd = new();
    public Signal ReachedBeginning = new();

    private double _lastLookAhead;

    public void SetSpeed(float speed) => Speed = speed;

    protected override void EachFrame()
    {
        if (!Follow)
        {
            return;
        }

        var lookAhead = Spline.Project(Helicopter.Position).Percent + Speed * Time.Delta / Spline.Length;
        if (lookAhead >= 1 && lookAhead > _lastLookAhead)
        {
            Follow = false;
            RecheadEnd.Raise();
            lookAhead = 1;
        }
        else if (lookAhead <= 0 && lookAhead < _lastLookAhead)
        {
            Follow = false;
            ReachedBeginning.Raise();
            lookAhead = 0;
        }

        var sample = Spline.Evaluate(lookAhead);
        var yaw = sample.Rotation.EulerAngles.Y + (MatchRotation && Speed < 0f ? 180f : 0f);
        Helicopter.SetPose(sample.Position, Quaternion.Euler(0f, yaw, 0f));
        _lastLookAhead = lookAhead;
    }
}
