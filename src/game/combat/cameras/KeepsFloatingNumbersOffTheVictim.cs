namespace Valkor;

/// <summary>
/// While the kill camera watches the last body fall, the texts that show keep off the part of the picture that the body
/// takes, so that a kill combo or a late headshot sign never lies across it.
/// </summary>
public sealed class KeepsFloatingNumbersOffTheVictim : KeepsFloatingNumbersOff
{
    /// <summary>Pixels of room kept round the body, at the window's reference size.</summary>
    private const float Margin = 12f;

    private readonly List<Renderer> _renderers = [];
    private Transform? _watched;

    protected override bool Shows => KillCamController.Instance is { Watched: not null };

    protected override Rect Area
    {
        get
        {
            if (KillCamController.Instance?.Watched is not { } watched || Stage.Current.ScreenCamera is not { } eye)
            {
                return default;
            }

            if (watched != _watched)
            {
                _watched = watched;
                _renderers.Clear();
                var body = watched.GetInParents<Characters.Character>()?.Transform ?? watched;
                _renderers.AddRange(body.GetAllInChildren<Renderer>());
            }

            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var renderer in _renderers)
            {
                if (renderer == null || !renderer.Enabled || !renderer.Object.ActiveInHierarchy)
                {
                    continue;
                }

                var box = renderer.Bounds;
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = new Vector3(
                        (corner & 1) == 0 ? box.Min.X : box.Max.X,
                        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                        (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                    var seen = eye.WorldToScreenPoint(point);
                    if (seen.Z > 0)
                    {
                        (low, high) = (Vector2.Min(low, seen.XY), Vector2.Max(high, seen.XY));
                    }
                }
            }

            var room = new Vector2(Margin * Canvas.ScaleFactor);
            return low.X > high.X ? default : Rect.Between(low - room, high + room);
        }
    }
}
