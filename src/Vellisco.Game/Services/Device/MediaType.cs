/*
 * Tells SaveMedia what kind of file it saves; the numbers reach the plug-in, so they must not be
 * reordered.
 */
namespace Vellisco.Game.Services;

public enum MediaType
{
    Picture = 0,
    Video = 1,
}
