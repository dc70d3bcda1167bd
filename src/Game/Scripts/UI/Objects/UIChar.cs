/*
 * Sets up a battle unit from its character id, then adapts it for a window with its own scale, the
 * UI layer and an idle clip that ignores the game's time scale.
 */
namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>A battle unit that stands idle inside a window.</summary>
internal sealed class UIChar : BaseChar
{
    const float WindowScale = 6;

    public void SetByData(string charId)
    {
        SetByData(0, CHAR.Get(charId), 1);
        Transform.LocalScale = new Vector3(WindowScale);
        Object.SetLayerDeep(LayerUtil.UI);
        if (!Anim.IsAlive())
            return;
        // Resets the model's own scale, so that WindowScale on the parent object sets the size.
        Anim.Transform.LocalScale = Vector3.One;
        Anim.Play(nameof(eAnimClipType.Idle), useTimeScale: false);
    }
}
