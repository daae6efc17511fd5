/*
 * Gives the role tests a running player without the full game start. Open boots into an empty home
 * scene, waits until the localisation is ready, then loads the role table and adds a story with
 * made-up chapters. The order matters to callers: once Open returns, Manager and the story can be
 * used at once.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Characters.Roles;

/// <summary>A bare home scene with the real role table, and character chapters of the test's own.</summary>
internal static class RoleStage
{
    public static Player Open(PlayerOptions? options = null, int levelsPerChapter = 5)
    {
        var player = Player.Start((options ?? new()) with
        {
            Boot = () =>
            {
                Scene.Register(SceneNames.Home, () => new Node(SceneNames.Home));
                Scene.Load(SceneNames.Home);
            },
        });
        player.Until(() => GPLocalizeMgr.instance.isReady && Scene.Name == SceneNames.Home);
        MyDataSourceMgr.LoadRoleData();
        var story = Scene.Persistent.Add(new Game4Story());
        // Chapters exist for roles 1 to 3, although the role table has six.
        for (var role = 1; role <= 3; role++)
            story.game4CharacterList.Add(Chapter(role, levelsPerChapter));
        return player;
    }

    /// <summary>
    /// Names follow role and sequence: role 2's third level is g4-22-03, at stage 22.
    /// </summary>
    public static ChapterItemData Chapter(int role, int levels) => new()
    {
        sortStage = role,
        name = $"ID_RoleChapter{role}_name",
        jigSawItemData = [.. Enumerable.Range(1, levels).Select(sequence => new JigSawItemData { name = $"g4-2{role}-0{sequence}", sequence = sequence, stage = 20 + role })],
    };

    public static RoleManager Manager => RoleManager.Instance;
}
