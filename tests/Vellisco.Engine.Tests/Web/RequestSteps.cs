using Vellisco.Engine.Web;

namespace Vellisco.Engine.Tests.Web;

internal static class RequestSteps
{
    /// <summary>Takes the request through one step, checking that it ends exactly then.</summary>
    public static Request<T> Finish<T>(this Request<T> request)
        where T : class
    {
        Requests.WaitForAll();
        Assert.False(request.IsDone);
        EngineServices.BeginStep();
        Assert.True(request.IsDone);
        Assert.Equal(1, request.Progress);
        Assert.NotEqual(request.Succeeded, request.Error is not null);
        return request;
    }
}
