using Vellisco.Engine.Web;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Core;

public sealed class ThumbnailServerTests
{
    /// <summary>
    /// Without a real picture server, only a thumbnail that the packaged content holds, for a level with no packaged picture of
    /// its own, is worth a request; a real server is always asked, since its picture replaces the packaged one.
    /// </summary>
    [GameTheory]
    [InlineData(false, "g1-301", false, true)]
    [InlineData(false, "g1-301", true, false)]
    [InlineData(false, "g1-001", false, false)]
    [InlineData(false, "g1-001", true, false)]
    [InlineData(true, "g1-001", false, true)]
    [InlineData(true, "g1-001", true, true)]
    public void AThumbnailIsAskedOnlyWhereAnAnswerCanCome(bool realServer, string level, bool showsPackaged, bool asks)
    {
        var server = realServer ? TestScope.Own(new LoopbackServer()) : null;
        Stage.Open(new() { Server = server?.Url });

        var url = Servers.Picture($"thumbnail/light/{level}.png");
        Assert.Equal(realServer, !PackagedServer.Serves(url));
        Assert.Equal(asks, ThumbnailServer.ShouldAsk(url, showsPackaged));
    }
}
