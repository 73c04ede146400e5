namespace Valkor.UI;

/// <summary>
/// A column in which one row can be seen to change places. The children keep their order, so the layout after the move puts
/// every row back: the caller refills the rows when it is told that the move is complete.
/// </summary>
public sealed class CustomVerticalLayoutGroup : VerticalLayout
{
    public const float SCALE_DURATION = 0.1f;
    public const float PER_ITEM_MOVE_DURATION = 0.2f;
    private const float LongestMove = 2f;

    private Sequence? _sequence;
    private RectTransform? _moving;

    /// <param name="onUpdate">Told how much of the row's own move has passed, 0..1.</param>
    public void MoveItem(int currentItemIndex, int targetindex, Action? onComplete, Action<float>? onUpdate)
    {
        var row = _moving = Row(currentItemIndex);
        var move = MoveTargetItem(currentItemIndex, targetindex);
        move.OnUpdate(() => onUpdate?.Invoke(move.Duration > 0 ? move.Elapsed / move.Duration : 1f));

        var makingRoom = Tweens.Sequence();
        var step = Math.Sign(currentItemIndex - targetindex);
        for (var index = targetindex; index != currentItemIndex; index += step)
        {
            makingRoom.Join(MoveItemTween(index, index + step, PER_ITEM_MOVE_DURATION).Eased(Ease.OutQuart));
        }

        _sequence = Tweens.Sequence()
            .AppendInterval(0.15f)
            .Append(row.ScaleTo(1.05f, SCALE_DURATION))
            .Append(move)
            .Append(makingRoom)
            .Append(row.ScaleTo(1f, SCALE_DURATION))
            .OnComplete(onComplete)
            .OnComplete(() => Layout.MarkForRebuild(RectTransform));
    }

    public Tween MoveTargetItem(int currentItemIndex, int targetindex)
    {
        var seconds = MathF.Min(Math.Abs(currentItemIndex - targetindex) * PER_ITEM_MOVE_DURATION, LongestMove);
        return MoveItemTween(currentItemIndex, targetindex, seconds).Eased(Ease.OutSine);
    }

    public Tween MoveItemTween(int currentItemIndex, int targetindex, float duration)
    {
        var row = Row(currentItemIndex);
        var height = row.Size.Y;
        return row.TweenAnchoredY(-(height / 2 + (height + Spacing) * targetindex + Padding.Top), duration);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        _sequence?.Kill();
        _moving.OrNull()?.LocalScale = Vector3.One;
    }

    private RectTransform Row(int index) => (RectTransform)Transform.Children[index];
}
