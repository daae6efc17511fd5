namespace Vellisco.Game.Startup;

/// <summary>The addresses of test copies, for trying a change before players get it.</summary>
public sealed class TestURL : AndroidURL
{
    public TestURL()
    {
        CONFIG_A = CONFIG_B = CONFIG_C = Servers.Table("vellisco-Config-GP-test.json");
        REWARD_CONFIG_URL = Servers.Table("vellisco_task_reward_test.json");
        ROLE_CONFIG_URL = ROLE_CONFIG_URL_B = Servers.Table("vellisco_role_local_testB.json");
        NOTICE_DATA = Servers.Table("velliscoGP-remind-test.json");
    }
}
