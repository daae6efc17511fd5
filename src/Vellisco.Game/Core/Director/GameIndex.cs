namespace Vellisco.Game.Core;

/// <summary>The numbers of the game's modes, which are also those of their pages on the home screen.</summary>
public static class GameIndex
{
    public const int HiddenObject = 1;
    public const int Jigsaw = 2;
    public const int Differences = 3;
    public const int Story = 4;
    public const int NationalDay = 6;

    /// <summary>The festival's levels, for <see cref="ScenePath.Next"/>. Its page has another number.</summary>
    public const int FestivalList = 7;

    public const int CollectionPage = 0;
    public const int DecorationPage = 7;
    public const int FestivalPage = 8;
}
