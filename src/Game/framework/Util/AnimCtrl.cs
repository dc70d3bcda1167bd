namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Scene;

/// <summary>The model on this object and the names of its clips.</summary>
internal sealed class AnimCtrl : Component
{
    ModelAnimator? _anim;

    /// <summary>Filled when <see cref="Anim"/> is first read.</summary>
    public List<string> Clips { get; } = [];

    public ModelAnimator? Anim
    {
        get
        {
            if (!_anim.IsAlive() && Util.GetComponent(this, ref _anim) is { } found)
                Clips.AddRange(found.States.Select(state => state.Name));
            return _anim;
        }
    }
}
