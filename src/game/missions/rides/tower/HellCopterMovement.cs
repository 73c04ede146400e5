namespace Valkor;

/// <summary>Spirals the helicopter up a tower, from each room's standing position to the next one's.</summary>
public sealed class HellCopterMovement : Component
{
    private const float ArrivalDistance = 0.5f;

    public Vector2 m_AngleSpeed; // Degrees a second around the tower: x at a room, y on the way to it.
    public List<MeshRenderer> m_HelicopterMeshList = []; // Hidden for the kill camera.
    public List<Room> m_Rooms = []; // In visiting order.
    public float m_LookAtSpeed = 5f;
    public Transform m_BuildingCenter = null!;
    public Vector2 m_DisplacementSpeed; // The fraction of the gap to the orbit closed a second: x at a room, y on the way.
    public float m_TargetHeight; // Of the current room's standing position.
    public float m_SpiralRadius; // From the tower's axis to the current room's standing position.

    private float _angle = 1f;
    private Vector3 _startPos;
    private int _roomIndex = -1;
    private bool _hasReachedDesiredLevel;
    private float _savedAngleSpeed;

    public void GetRooms() => m_Rooms = Scenes.FindAll<Room>();

    protected override void FirstFrame()
    {
        PlayerParts.Get<MoveToTarget>().Enabled = false;
        PlayerParts.Get<PlayerInputListener>().InputBlocked = false;
        _savedAngleSpeed = m_AngleSpeed.X;
        m_Rooms.ForEach(room => room.OnRoomComplete += MoveToNextRoom);
        MoveToNextRoom();
        Arrive();
        _angle = Quaternion.LookRotation((_startPos - m_BuildingCenter.Position).Flat).EulerAngles.Y + 90f;
    }

    protected override void EachFrame()
    {
        var position = Transform.Position;
        var centre = m_BuildingCenter.Position with { Y = position.Y };
        if (!_hasReachedDesiredLevel && Vector3.Distance(position, _startPos) < ArrivalDistance)
        {
            Arrive();
        }

        _angle += (_hasReachedDesiredLevel ? m_AngleSpeed.X : m_AngleSpeed.Y) * Time.Delta;
        var step = Maths.Clamp01((_hasReachedDesiredLevel ? m_DisplacementSpeed.X : m_DisplacementSpeed.Y) * Time.Delta);
        var (sin, cos) = MathF.SinCos(_angle * Maths.DegToRad);
        var orbit = centre + new Vector3(-cos, 0f, sin) * m_SpiralRadius;
        Transform.Position = Maths.Lerp(position, orbit, step) with { Y = Maths.Lerp(position.Y, m_TargetHeight, step * step) };
        var facing = Quaternion.LookRotation((centre - Transform.Position).Flat);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, facing, m_LookAtSpeed * Time.Delta);
        if (KillCamController.Instance is { IsActive: true })
        {
            m_HelicopterMeshList.ForEach(mesh => mesh.Enabled = false);
        }
    }

    private void MoveToNextRoom()
    {
        if (++_roomIndex >= m_Rooms.Count)
        {
            Enabled = false;
            return;
        }

        _startPos = m_Rooms[_roomIndex].StandingPosition!.Position;
        m_TargetHeight = _startPos.Y;
        m_SpiralRadius = (_startPos - m_BuildingCenter.Position).Flat.Length();
        _hasReachedDesiredLevel = false;
        m_AngleSpeed.X = _savedAngleSpeed;
    }

    private void Arrive()
    {
        var room = m_Rooms[_roomIndex];
        PlayerParts.Get<LookAtTarget>().Target = room.InitialLookAtTarget;
        PlayerParts.Get<CameraLook>().yAngleClamp = room.StandingPosition!.Get<QuaternionClamp>();
        _hasReachedDesiredLevel = true;
    }
}
