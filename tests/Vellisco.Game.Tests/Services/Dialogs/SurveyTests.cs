using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Services;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Services.Dialogs;

public sealed class SurveyTests
{
    private const string Configuration = "/resource/file/vellisco/vellisco-Config-GP-6.0.json";

    /// <param name="startsBefore">The start count of the runs before this one, which counts itself.</param>
    [GameTheory]
    [InlineData(5, 0, true)]
    [InlineData(4, 0, false)]
    [InlineData(5, 1, false)]
    public void TheInvitationOpensOnEvenStartsUntilTheFormWasOpened(int startsBefore, int answered, bool invited)
    {
        // The packaged configuration leaves the survey off, as there is no form to open: only a served one switches it on.
        var server = TestScope.Own(new LoopbackServer());
        server[Configuration] = Reply.Ok("""{"Question_switch":1}""");
        var player = Player.Start(new() { Server = server.Url, Settings = { ["loginTime"] = startsBefore, ["questionSurveyKey"] = answered } });
        player.UntilScene(SceneNames.Home, 10).Wait(1.5);
        Assert.Equal(invited, player.Sees("QuestionSurveyUI"));
        if (!invited)
            return;

        Assert.True(ScenePath.isPanelShowing);
        player.Tap("closeBtn").UntilGone("QuestionSurveyUI", 2);
        Assert.Equal((1, false), (player.GetInt("questionSurveyCountKey"), ScenePath.isPanelShowing));

        // Once a run: the home screen that opens again does not invite again.
        Scene.Load(SceneNames.Home);
        player.Wait(2);
        Assert.False(player.Sees("QuestionSurveyUI"));
    }

    [GameFact]
    public void ThePackagedConfigurationInvitesNobody()
    {
        var player = Player.Start(new() { Settings = { ["loginTime"] = 5 } });
        player.UntilScene(SceneNames.Home, 10).Wait(1.5);

        Assert.Equal((0, false), (ScenePath.Instance.questionSwitch, player.Sees("QuestionSurveyUI")));
    }

    [GameTheory]
    [InlineData("""{"surveyUrl": "https://survey.example.org/vellisco"}""", "https://survey.example.org/vellisco")]
    [InlineData("{}", null)]
    public void TheFormsButtonEndsTheInvitationsAndOpensTheFormWhenOneIsSet(string document, string? opened)
    {
        var player = Stage.Open(new() { Files = { ["vellisco.json"] = document } });
        ScenePath.Instance.ShowQusetionSurveyPanel();
        player.UntilNode("surveyBtn").Wait(0.6).Tap("surveyBtn").Step();

        Assert.Equal(1, player.GetInt("questionSurveyKey"));
        Assert.Null(player.GetInt("questionSurveyCountKey"));
        Assert.Equal(opened is null ? [] : [opened], ((HeadlessDevice)Device.Host).OpenedUrls);

        // The card falls for half a second, and the panel goes half a second later.
        player.Wait(0.7);
        Assert.Equal((true, false), (Scene.Find<QuestionSurveyUI>() is not null, ScenePath.isPanelShowing));
        player.Wait(0.4);
        Assert.Null(Scene.Find<QuestionSurveyUI>());
    }
}
