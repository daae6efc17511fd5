namespace Vellisco.Game.Startup;

/// <summary>A line of the chapters' colour file, such as <c>story_1,#fdf0cf,#6fb7b7</c>.</summary>
public sealed record ColorData(string name, string bgColor, string titleColor);
