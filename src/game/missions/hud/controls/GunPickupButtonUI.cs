namespace Valkor;

/// <summary>The panel of the gun pickup button.</summary>
public sealed class GunPickupButtonUI : UIPanel;
