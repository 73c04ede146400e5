namespace Valkor;

/// <summary>The panel of the grenade throw button.</summary>
public sealed class GrenadeThrowButtonUI : UIPanel;
