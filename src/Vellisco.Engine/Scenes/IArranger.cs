namespace Vellisco.Engine.Scenes;

/// <summary>A component that places its node's children.</summary>
internal interface IArranger
{
    void RequestArrange();
}
