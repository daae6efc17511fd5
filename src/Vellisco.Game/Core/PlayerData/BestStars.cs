namespace Vellisco.Game.Core;

/// <summary>The best result, from 0 to 3 stars, of each level of one mode.</summary>
public sealed class BestStars(string keyPrefix)
{
    public int this[string level]
    {
        get => Settings.GetInt(keyPrefix + level);
        set => Settings.SetInt(keyPrefix + level, value);
    }

    /// <summary>Keeps the result if it beats the best so far.</summary>
    public void Record(string level, int stars)
    {
        if (stars > this[level])
            this[level] = stars;
    }

    public int Total(IEnumerable<JigSawItemData> levels) => levels.Sum(level => this[level.name]);
}
