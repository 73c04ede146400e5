namespace Valkor;

/// <summary>The places on the menu that rewards fly to.</summary>
[ExecutionOrder(CreationOrder.MainMenu)]
public sealed class MainMenuRefHolder : Component
{
    public RectTransform MoneyTargetPos = null!;
    public RectTransform StarTargetPos = null!;
    public RectTransform SkipTicketsTargetPos = null!;
    public RectTransform GunIconPos = null!; // Weapons, attachments and their upgrade material.
    public RectTransform CharIconPos = null!; // Characters, skins and their upgrade material.
    public RectTransform MissionIconPos = null!; // Everything else.

    public static MainMenuRefHolder Instance { get => field.OrNull()!; private set; } = null!;

    protected override void WhenCreated() => Instance = this;
}
