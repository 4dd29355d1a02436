namespace Tarnwright;

/// <summary>An interface that comes in a tablet and a phone variant.</summary>
public abstract class SwitchableUI : Component;
