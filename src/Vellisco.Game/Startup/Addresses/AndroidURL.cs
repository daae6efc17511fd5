/*
 * Fills the address slots of UrlConfig with file names, each turned into a full address by
 * Servers.Table. It is also the base of IOSURL and TestURL: their constructors run after this one
 * and replace single slots, so a name changed here also reaches each of them that does not set
 * that slot itself.
 */
namespace Vellisco.Game.Startup;

/// <summary>The address set in use. Servers hold the files under these very names, misspellings included.</summary>
public class AndroidURL : UrlConfig
{
    /// <summary>
    /// Servers.Table reads the JSON server from the launch options at this moment, so the addresses
    /// are fixed once the object is built.
    /// </summary>
    public AndroidURL()
    {
        TEMPLATE_URL_A = Servers.Table("vellisco-template-android-us-v4.0.json");
        TEMPLATE_URL_B = Servers.Table("vellisco-template-android-us-v4.0B.json");
        TEMPLATE_URL_C = Servers.Table("vellisco-template-android-us-v4.0C.json");

        CONFIG_A = Servers.Table("vellisco-Config-GP-6.0.json");
        CONFIG_B = Servers.Table("vellisco-Config-GP-6.0B.json");
        CONFIG_C = Servers.Table("vellisco-Config-GP-6.0C.json");

        ABTEST_CONFIG_URL = Servers.Table("vellisco-abtest-gp-2.0.json");

        DECORATE_CONFIG_URL = Servers.Table("vellisco-and-GP-decaorate3.0_a.json");
        GARDENLEVEL_CONFIG_URL = Servers.Table("vellisco-and-garden-GP2.0.json");
        DECORATE_CONFIG_URL_B = Servers.Table("vellisco-and-GP-decaorate3.0_b.json");
        GARDENLEVEL_CONFIG_URL_B = Servers.Table("vellisco-and-garden-GP2.0B.json");

        ROLEMISSION_CONFIG_URL = Servers.Table("vellisco_GP_RoleMission.json");
        MISSION_CONFIG_URL = Servers.Table("vellisco_GP_task_data.json");
        REWARD_CONFIG_URL = Servers.Table("vellisco_task_reward2.0.json");
        // Both role slots get the same file, so A and B do not differ here. A subclass that wants
        // another file for both has to assign both.
        ROLE_CONFIG_URL = ROLE_CONFIG_URL_B = Servers.Table("vellisco_GP_role_local_data.json");

        ROLE_TRAVEL_CONSTDATA = Servers.Table("vellisco_GP_role_travel_constdata.json");
        TRAVEL_FOODDATA = Servers.Table("vellisco_GP_food_data.json");
        TRAVEL_MISSIONDATA = Servers.Table("vellisco_travel_mission_data.json");
        TRAVEL_DROPDATA = Servers.Table("vellisco_travel_drop.json");

        QUESTION_DATA = Servers.Table("vellisco-GP-question.json");
        NOTICE_DATA = Servers.Table("velliscoGP-remind.json");
        SLOT_DATA = Servers.Table("velliscoGP-lottery.json");

        // One file serves both armoire slots, and neither subclass replaces it.
        ARMOIRE_CONFIG_URL_A = ARMOIRE_CONFIG_URL_B = Servers.Table("velliscoGP-fashion-ui.json");
        IMAGEUPDATE_URL = Servers.Table("velliscoGP-upadte-image.json");
        APPEARANCECONF_URL = Servers.Table("velliscoGP-appearance-rule.json");
        APPEARANCEDATA_URL = Servers.Table("velliscoGP-appearance.json");
        SKINCONFIG_URL = Servers.Table("GPvellisco-fashion-rule.json");
        SKINDATA_URL = Servers.Table("velliscoGP-fashion.json");
    }
}
