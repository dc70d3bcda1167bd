namespace CinderMarch.Engine.Scene;

/// <summary>Keeps something that depends on where transforms stand, such as an index by place, up to date.</summary>
public interface IMoveWatcher
{
    /// <summary>The transform may stand elsewhere now. It must not be read from here: more may change in the same move.</summary>
    void Moved(Transform transform);
}
