using System.Text.Json.Nodes;

namespace Vellisco.Game.Tests.Support;

/// <summary>One run of the game that takes the driver's commands.</summary>
internal interface IGameLink : IDisposable
{
    JsonObject Send(string line);
}
