namespace CinderMarch.framework.Util;
/// <summary>The 32-byte key and the 16-byte initialisation vector of the text cipher.</summary>
internal sealed class DataSecurity(byte[] rgbKey, byte[] rgbIV)
{
    public byte[] Key { get; set; } = rgbKey;
    public byte[] IV { get; set; } = rgbIV;
}
