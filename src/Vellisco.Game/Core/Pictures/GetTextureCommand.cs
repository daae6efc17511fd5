namespace Vellisco.Game.Core;

/// <summary>A thumbnail asked for an image; <see cref="executingState"/> while the queue is serving it.</summary>
public sealed class GetTextureCommand(string templateName, Image thumbnailRawImage, bool executingState)
{
    /// <summary>A newer request for the same image, made while this one waits, takes its place by renaming it.</summary>
    public string templateName { get; set; } = templateName;

    public Image thumbnailRawImage { get; } = thumbnailRawImage;

    public bool executingState { get; set; } = executingState;
}
