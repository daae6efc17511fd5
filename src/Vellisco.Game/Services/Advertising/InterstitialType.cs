/*
 * Names two moments for an interstitial, entering and finishing a template.
 */
namespace Vellisco.Game.Services;

public enum InterstitialType
{
    EnterTemplate,
    FinishTemplate,
}
