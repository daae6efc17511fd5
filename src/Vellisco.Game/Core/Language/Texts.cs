using System.Globalization;

namespace Vellisco.Game.Core;

/// <summary>The short way to ask <see cref="GPLocalizeMgr"/>.</summary>
public static class Texts
{
    public static string Get(string key) => GPLocalizeMgr.instance.GetLocalizedValue(key);

    /// <summary>Fills "{0}", "{1}" and so on. A stray brace in a translation stays as it is, where a real format would throw.</summary>
    public static string Format(string key, params ReadOnlySpan<object> values)
    {
        var text = Get(key);
        for (var i = 0; i < values.Length; i++)
            text = text.Replace($"{{{i}}}", Convert.ToString(values[i], CultureInfo.InvariantCulture));
        return text;
    }
}
