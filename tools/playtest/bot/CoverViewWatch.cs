using Valkor.Content.Art;

namespace Valkor.Playtest;

/// <summary>
/// Watches the view over the officer's shoulder while he hides in cover: counts the frames in which his head is out of the
/// picture, or behind what it draws, those in which the picture's edge cuts his chest or shoulders, and those in which the
/// fire button lies over his head or chest. In every view, it also measures how much of the picture scenery takes that lies
/// within an arm's length of the lens, and what that was, as a lens inside a door or a pillar would show.
/// </summary>
internal sealed class CoverViewWatch(Session session) : FrameWatch(session)
{
    /// <summary>Nearer the lens than this, scenery fills the picture rather than stands in it.</summary>
    private const float Reach = 0.6f;

    private const int Columns = 6;
    private const int Rows = 10;

    // The joints lie inside the body: his sides and sleeves reach this far beyond them.
    private const float Girth = 0.06f;

    // Frames of a cut at the edge that the eye takes in: a blast's shake, or the view rising with his aim just before he
    // leans out, touches the edge for less.
    private const int Glimpse = 10;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Prop);
    private static readonly Bone[] Trunk = [Bone.Spine1, Bone.LeftArm, Bone.RightArm];

    private int _frames;
    private int _outOfFrame;
    private int _hidden;
    private int _walledOff;
    private int _cut;
    private int _cutting;
    private int _longestCut;
    private int _underButton;
    private (float Left, float Right) _across = (1f, 0f);
    private float _mostNear;
    private string? _mostlyNear;
    private readonly Dictionary<string, int> _hiders = [];

    public override string ToString() =>
        $"cover view: his head out of the picture in {_outOfFrame} and behind what it draws in {_hidden}{Hider()} of "
        + $"{_frames} frames; scenery within {Reach} m of the lens on at most {_mostNear:0%} of the picture"
        + (_mostlyNear is null ? "" : $" ({_mostlyNear})")
        + $"; his chest or shoulders cut by its edge in {_cut} (at most {_longestCut} in a row), his head or chest under the fire button in {_underButton}"
        + (_frames == 0 ? "" : $", his head from {_across.Left:0.00} to {_across.Right:0.00} of its width");

    /// <summary>
    /// Fails once the view from cover has lost the officer, out of its picture or behind scenery, has cut him at its edge for
    /// long enough to be seen, or has put the fire button over his head or chest.
    /// </summary>
    public void Check()
    {
        if (_outOfFrame > 0 || _walledOff > 0 || _longestCut >= Glimpse || _underButton > 0)
        {
            throw new PlaytestFailure($"the view from cover lost the officer: {this}, {_walledOff} of them behind scenery");
        }
    }

    private string Hider() => _hiders.Count == 0 ? "" : $" (mostly {_hiders.MaxBy(pair => pair.Value).Key})";

    protected override void Watch()
    {
        if (Scenes.Find<CameraBrain>() is not { } brain || brain.Get<Camera>() is not { } lens
            || !lens.Object.ActiveInHierarchy || KillCamController.Instance is { IsActive: true })
        {
            _cutting = 0;
            return;
        }

        Near(lens);
        if (ThirdPersonBehaviour.Instance.OrNull() is not { } officer || brain.IsBlending
            || brain.ActiveCamera != officer.m_VCamTPSAim || officer.Mesh is not { ActiveInHierarchy: true } mesh
            || mesh.GetInChildren<SkinnedMeshRenderer>() is not { } body)
        {
            _cutting = 0;
            return;
        }

        var head = body.Bones[(int)Bone.Head].Position;
        var eye = lens.Transform.Position;
        _frames++;
        var seen = lens.WorldToViewportPoint(head);
        _outOfFrame += seen is { Z: > 0f, X: > 0f and < 1f, Y: > 0f and < 1f } ? 0 : 1;
        _across = (Math.Min(_across.Left, seen.X), Math.Max(_across.Right, seen.X));
        var side = lens.Transform.Right * Girth;
        var isCut = Trunk.Any(bone => !InThePicture(lens, body.Bones[(int)bone].Position - side)
            || !InThePicture(lens, body.Bones[(int)bone].Position + side));
        _cut += isCut ? 1 : 0;
        _cutting = isCut ? _cutting + 1 : 0;
        _longestCut = Math.Max(_longestCut, _cutting);
        _underButton += Scenes.Find<ShootButton>() is { Active: true, CanvasGroup.Alpha: > 0.5f } button
            && button.Object.ActiveInHierarchy && button.Transform is RectTransform place
            && (Covers(place, lens, head) || Covers(place, lens, body.Bones[(int)Bone.Spine1].Position)) ? 1 : 0;
        var over = DrawnSurfaces.Nearest(lens, new Ray(eye, head - eye), Vector3.Distance(eye, head) - 0.15f,
            drawn => drawn.Transform.IsUnder(officer.Transform));
        if (over is { } hider)
        {
            var name = hider.Renderer.Object.Path;
            _hiders[name] = _hiders.GetValueOrDefault(name) + 1;
        }

        var isWalledOff = Physics.Linecast(eye, head, out _, Scenery);
        _walledOff += isWalledOff ? 1 : 0;
        _hidden += over is not null || isWalledOff ? 1 : 0;
    }

    private static bool Covers(RectTransform place, Camera lens, Vector3 point) =>
        lens.WorldToScreenPoint(point) is { Z: > 0f } pixel && place.ScreenRect.Contains(new Vector2(pixel.X, pixel.Y));

    private static bool InThePicture(Camera lens, Vector3 point) =>
        lens.WorldToViewportPoint(point) is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f };

    private void Near(Camera lens)
    {
        var near = new Dictionary<string, int>();
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var ray = lens.ViewportPointToRay(new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                if (Physics.Raycast(ray, out var hit, Reach, Scenery) && hit.Collider is { } solid)
                {
                    near[solid.Object.Path] = near.GetValueOrDefault(solid.Object.Path) + 1;
                }
            }
        }

        var share = near.Values.Sum() / (float)(Columns * Rows);
        if (share > _mostNear)
        {
            (_mostNear, _mostlyNear) = (share, near.MaxBy(pair => pair.Value).Key);
        }
    }
}
