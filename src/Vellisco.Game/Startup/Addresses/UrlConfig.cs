/*
 * Holds one address for each downloadable file, as plain slots that subclasses fill in their
 * constructors. AndroidURL sets the full list, and IOSURL and TestURL then overwrite some of it.
 * The suffixes A to D mark variants of the same kind of file. Code that holds a UrlConfig can read
 * the slots but not change them.
 */
namespace Vellisco.Game.Startup;

/// <summary>The addresses of the files that the start-up downloads. An empty one fails like an unreachable server.</summary>
public class UrlConfig
{
    /// <summary>
    /// With protected init, a slot can be assigned only while the object is being built, by this
    /// class or a subclass. A slot that no constructor sets keeps the initial value given here.
    /// </summary>
    public string TEMPLATE_URL_A { get; protected init; } = "";
    public string TEMPLATE_URL_B { get; protected init; } = "";
    public string TEMPLATE_URL_C { get; protected init; } = "";
    /// <summary>
    /// Has no setter, unlike A to C, so a subclass constructor cannot assign it; CONFIG_D is the
    /// same.
    /// </summary>
    public string TEMPLATE_URL_D { get; } = "";

    public string CONFIG_A { get; protected init; } = "";
    public string CONFIG_B { get; protected init; } = "";
    public string CONFIG_C { get; protected init; } = "";
    public string CONFIG_D { get; } = "";

    public string ABTEST_CONFIG_URL { get; protected init; } = "";

    public string DECORATE_CONFIG_URL { get; protected init; } = "";
    public string GARDENLEVEL_CONFIG_URL { get; protected init; } = "";
    public string DECORATE_CONFIG_URL_B { get; protected init; } = "";
    public string GARDENLEVEL_CONFIG_URL_B { get; protected init; } = "";

    public string ROLEMISSION_CONFIG_URL { get; protected init; } = "";
    public string MISSION_CONFIG_URL { get; protected init; } = "";
    public string REWARD_CONFIG_URL { get; protected init; } = "";
    public string ROLE_CONFIG_URL { get; protected init; } = "";
    public string ROLE_CONFIG_URL_B { get; protected init; } = "";

    public string ROLE_TRAVEL_CONSTDATA { get; protected init; } = "";
    public string TRAVEL_FOODDATA { get; protected init; } = "";
    public string TRAVEL_MISSIONDATA { get; protected init; } = "";
    public string TRAVEL_DROPDATA { get; protected init; } = "";

    public string QUESTION_DATA { get; protected init; } = "";
    public string NOTICE_DATA { get; protected init; } = "";
    public string SLOT_DATA { get; protected init; } = "";

    public string ARMOIRE_CONFIG_URL_A { get; protected init; } = "";
    public string ARMOIRE_CONFIG_URL_B { get; protected init; } = "";
    public string IMAGEUPDATE_URL { get; protected init; } = "";
    public string APPEARANCECONF_URL { get; protected init; } = "";
    public string APPEARANCEDATA_URL { get; protected init; } = "";
    public string SKINCONFIG_URL { get; protected init; } = "";
    public string SKINDATA_URL { get; protected init; } = "";

    /// <summary>
    /// These last three are built here and have no setter, so the Android, iOS and test sets share
    /// the same files. As initialisers they run before the subclass constructors' bodies.
    /// </summary>
    public string CHRISMAS_LEVEL_URL { get; } = Servers.Table("velliscoGP-ChrismasLevel.json");
    public string ChrismasActUrl { get; } = Servers.Table("velliscoGP-chrismastime.json");
    public string DailyUrl { get; } = Servers.Table("velliscoGP-dailytime.json");
}
