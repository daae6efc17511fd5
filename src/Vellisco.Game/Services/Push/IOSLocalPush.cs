namespace Vellisco.Game.Services;

/// <summary>The other phone platform's side of the reminders, which has nothing to do.</summary>
public sealed class IOSLocalPush : Component;
