/*
 * Replaces part of the addresses that the AndroidURL constructor has already set. Slots not named
 * here, such as travel missions, travel drops, questions, notices, slots, armoire, skins and
 * appearance, keep the Android file, so a change to one of those names in AndroidURL changes iOS
 * too.
 */
namespace Vellisco.Game.Startup;

/// <summary>The addresses in which the iOS edition differs.</summary>
public sealed class IOSURL : AndroidURL
{
    public IOSURL()
    {
        TEMPLATE_URL_A = Servers.Table("vellisco-template-ios-us-v1.0a.json");
        TEMPLATE_URL_B = Servers.Table("vellisco-template-ios-us-v1.0b.json");
        TEMPLATE_URL_C = Servers.Table("vellisco-template-ios-us-v1.0c.json");
        CONFIG_A = Servers.Table("vellisco-config-ios-us-v1.0a.json");
        CONFIG_B = Servers.Table("vellisco-config-ios-us-v1.0b.json");
        CONFIG_C = Servers.Table("vellisco-config-ios-us-v1.0c.json");
        ABTEST_CONFIG_URL = Servers.Table("vellisco-abtest-ios-us1.0.json");
        DECORATE_CONFIG_URL = Servers.Table("vellisco-ios-us-decaorate1.0a.json");
        DECORATE_CONFIG_URL_B = Servers.Table("vellisco-ios-us-decaorate1.0b.json");
        GARDENLEVEL_CONFIG_URL = Servers.Table("vellisco-ios-garden-us-A.json");
        GARDENLEVEL_CONFIG_URL_B = Servers.Table("vellisco-ios-garden-us-B.json");
        ROLEMISSION_CONFIG_URL = Servers.Table("vellisco_iOS_RoleMission.json");
        MISSION_CONFIG_URL = Servers.Table("vellisco_iOS_task_data.json");
        REWARD_CONFIG_URL = Servers.Table("vellisco_iOS_task_reward.json");
        ROLE_CONFIG_URL = Servers.Table("vellisco_iOS_role_local_data.json");
        // The base constructor put the Android role file into both slots, so B needs its own line:
        // setting A alone would leave B on the Android file.
        ROLE_CONFIG_URL_B = Servers.Table("vellisco_iOS_role_local_dataB.json");
        ROLE_TRAVEL_CONSTDATA = Servers.Table("vellisco_iOS_ROLE_TRAVEL_CONSTDATA.json");
        TRAVEL_FOODDATA = Servers.Table("vellisco_food_data.json");
    }
}
