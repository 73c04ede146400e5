namespace Vesko.Gunframe;

/// <summary>What a gun needs of a grip.</summary>
public abstract class GripBehaviour : AttachmentBehaviour;

/// <summary>A foregrip.</summary>
public sealed class Grip : GripBehaviour;
