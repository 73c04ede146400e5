using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>
/// Watches the officer on his way between fights, from the moment the run takes his touches away until it gives them back:
/// counts the frames in which he runs, or walks to another cover, with a hand or a forearm in the scenery, as he sets off
/// from cover past it or runs by low scenery, and those in which his hips are in it, as when he stands up in his cover; and
/// measures the largest share of the picture that walls within a few metres of the lens take, as a wall or a door before
/// him would, and where the lens was, and how long on end near walls filled more than half of it. The walls are what the
/// picture draws, glass included, not the solids that stop him, and they are measured as well while a ride carries him on
/// from a room that he has cleared.
/// </summary>
internal sealed class RunWatch(Session session) : FrameWatch(session)
{
    private const int Columns = 9;
    private const int Rows = 16;

    // Walls nearer than this that take more than this share of the picture fill it, as a shut door before the lens does.
    private const float FillingReach = 8f, Filling = 0.5f;

    // Slower than this, in metres a second, what he stands in does not carry him.
    private const float Carried = 0.5f;

    // A car's or a crate's solid may stop below its drawn top, so his hands and forearms are held against the solids at
    // this height, below which all that he runs past is solid; his hips are held where they are.
    private const float Waist = 0.6f, Wrist = 0.05f;

    // Nearer his cover than this, he comes to kneel or lean against it.
    private const float CoverReach = 1.5f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Prop);

    // The distances from the lens within which the walls are measured.
    private static readonly float[] Reaches = [2f, 4f, 8f, 16f];
    private static readonly Bone[] Arms = [Bone.LeftForeArm, Bone.LeftHand, Bone.RightForeArm, Bone.RightHand];

    // His middle and the tops of his legs, and how far his belly, seat and thighs reach beyond them.
    private static readonly (Bone Joint, float Girth)[] Hips = [(Bone.Hips, 0.15f), (Bone.LeftUpLeg, 0.1f), (Bone.RightUpLeg, 0.1f)];

    // Each part that went through, in how many frames, and the places, a metre apart at least, where it did.
    private readonly Dictionary<string, (int Frames, List<Vector3> Places)> _through = [];
    private readonly Dictionary<string, int> _filling = [];
    private Vector3 _last, _carrierLast;
    private int _frames;
    private readonly (float Share, string Where)[] _mostNear = new (float, string)[Reaches.Length];
    private float _filledFor;
    private (float Seconds, string Where) _longestFilled = (0f, "");

    public override string ToString() =>
        $"runs: {_frames} frames; {Throughs()}; walls on at most "
        + string.Join(", ", Reaches.Select((reach, i) => $"{_mostNear[i].Share:0%} within {reach} m ({_mostNear[i].Where})"))
        + $", and on more than {Filling:0%} within {FillingReach} m for at most {_longestFilled.Seconds:0.00} s on end"
        + (_longestFilled.Seconds > 0f ? $" ({_longestFilled.Where})" : "");

    /// <summary>Fails once he has run with his arms or hips in the scenery.</summary>
    public void Check()
    {
        if (_through.Count > 0)
        {
            throw new PlaytestFailure($"on his way between fights: {this}");
        }
    }

    private string Throughs() => _through.Count == 0
        ? "nothing through the scenery"
        : string.Join(", ", _through.Select(pair => $"{pair.Key} through the scenery in {pair.Value.Frames} (at "
            + string.Join("; ", pair.Value.Places.Select(at => $"{at.X:0.0}, {at.Z:0.0}")) + ")"));

    protected override void Watch()
    {
        var isCarriedOn = IsCarriedOn();
        if (Player.Instance.OrNull() is not { } player || player.IsDead || KillCamController.Instance is { IsActive: true }
            || !(player.Get<PlayerInputListener>() is { InputBlocked: true } || isCarriedOn) || Time.Delta <= 0f
            || Scenes.Find<CameraBrain>() is not { } brain || brain.Get<Camera>() is not { } lens
            || !lens.Object.ActiveInHierarchy || SceneLoadingUI.Instance.IsSceneLoading)
        {
            _last = Player.Instance.OrNull()?.Transform.Position ?? _last;
            _filledFor = 0f;
            return;
        }

        _frames++;
        Near(lens, player);
        var feet = player.Transform.Position;
        var isRunning = Vector3.Distance(feet, _last) > Time.Delta
            && (player.Get<MoveAlongSpline>() is { Move: true, Look: true } || IsOnHisWay(player, feet));
        _last = feet;

        if (!isRunning || ThirdPersonBehaviour.Instance.OrNull()?.Mesh is not { ActiveInHierarchy: true } model
            || model.GetInChildren<SkinnedMeshRenderer>() is not { } officer)
        {
            return;
        }

        foreach (var arm in Arms)
        {
            var at = officer.Bones[(int)arm].Position;
            var column = at with { Y = feet.Y + MathF.Min(at.Y - feet.Y, Waist) };
            if (Physics.CheckSphere(column, Wrist, Scenery))
            {
                Note(arm.ToString(), feet);
            }
        }


        foreach (var (joint, girth) in Hips)
        {
            if (Physics.CheckSphere(officer.Bones[(int)joint].Position, girth, Scenery))
            {
                Note(joint.ToString(), feet);
            }
        }
    }

    /// <summary>On his way to a cover, further from it than where he comes to kneel or lean against it.</summary>
    private static bool IsOnHisWay(Player player, Vector3 feet) =>
        player.Get<MoveToTarget>() is { Target: { } cover, TargetReached: false } && (cover.Position - feet).Flat.Length() > CoverReach;

    private void Note(string part, Vector3 feet)
    {
        var (frames, places) = _through.GetValueOrDefault(part, (0, []));
        if (places.TrueForAll(at => Vector3.Distance(at, feet) > 1f))
        {
            places.Add(feet);
        }

        _through[part] = (frames + 1, places);
    }

    /// <summary>
    /// Whether a ride carries him on from a room that he has cleared, as a helicopter climbs round a tower to the next: his
    /// touches are his own there.
    /// </summary>
    private bool IsCarriedOn()
    {
        if (Player.Instance.OrNull()?.Transform.Parent is not { } carrier)
        {
            return false;
        }

        var moved = Vector3.Distance(carrier.Position, _carrierLast);
        _carrierLast = carrier.Position;
        return Room.CurrentRoom is { IsCompleted: true } && Time.Delta > 0f && moved > Carried * Time.Delta;
    }

    private void Near(Camera lens, Player player)
    {
        // What carries him, his own model and what he holds are no walls; nor are the people, whom the surfaces leave out.
        var his = player.Transform.Parent ?? player.Transform;
        var officer = ThirdPersonBehaviour.Instance.OrNull()?.Transform;
        bool IsHis(Renderer drawn) => drawn.Transform.IsUnder(his)
            || (officer is not null && drawn.Transform.IsUnder(officer)) || drawn.Object.Layer == Layers.PlayerModel;

        Span<int> walls = stackalloc int[Reaches.Length];
        _filling.Clear();
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var ray = lens.ViewportPointToRay(new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                if (DrawnSurfaces.Nearest(lens, ray, Reaches[^1], IsHis, seeThrough: true) is { Normal.Y: < 0.5f } hit)
                {
                    for (var i = 0; i < Reaches.Length; i++)
                    {
                        walls[i] += hit.Distance <= Reaches[i] ? 1 : 0;
                    }

                    var name = NameOf(hit.Renderer.Transform);
                    _filling[name] = _filling.GetValueOrDefault(name) + (hit.Distance <= FillingReach ? 1 : 0);
                }
            }
        }

        var eye = lens.Transform.Position;
        var where = $"{eye.X:0.0}, {eye.Y:0.0}, {eye.Z:0.0}";
        for (var i = 0; i < Reaches.Length; i++)
        {
            var share = walls[i] / (float)(Columns * Rows);
            if (share > _mostNear[i].Share)
            {
                _mostNear[i] = (share, where);
            }

            if (Reaches[i] == FillingReach)
            {
                _filledFor = share > Filling ? _filledFor + Time.UnscaledDelta : 0f;
            }
        }

        if (_filledFor > _longestFilled.Seconds)
        {
            _longestFilled = (_filledFor, $"till {where}, mostly {_filling.MaxBy(pair => pair.Value).Key}");
        }
    }

    /// <summary>The piece and the part of it, as the level's scenery names them.</summary>
    private static string NameOf(Transform part)
    {
        var root = part;
        while (root.Parent is { } parent && parent.Parent is not null)
        {
            root = parent;
        }

        return ReferenceEquals(root, part) ? part.Name : $"{root.Name}/{part.Name}";
    }
}
