namespace Vellisco.Game.Startup;

/// <summary>A period of the daily sign-in.</summary>
public sealed class DailyData : ActivityData;
