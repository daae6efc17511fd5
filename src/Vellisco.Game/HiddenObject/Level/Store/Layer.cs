namespace Vellisco.Game.HiddenObject;

/// <summary>Where one layer of a level lies, in pixels of the picture: (x, y) is its centre, from the picture's lower left corner.</summary>
public readonly record struct Layer(float x, float y, float width, float height)
{
    /// <summary>The name of the layer that is the whole picture.</summary>
    public const string Background = "background";

    public Vector2 Size => new(width, height);

    /// <summary>The layer's place in a node that stands for the whole picture.</summary>
    public Place PlaceIn(Layer background) => Place.Center(width, height).At(new Vector2(x, y) - background.Size / 2);
}
