namespace CinderMarch.Scripts.Objects.Background;

/// <summary>A piece of a scrolling layer, which shows one entry of the layer's strip after another.</summary>
internal interface IBgObject
{
    void InitObj();

    void SetData(int dataIndex, Vector2 pos);

    void SetTexture(string animName, string? textureName);
}
