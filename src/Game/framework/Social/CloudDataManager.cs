namespace CinderMarch.framework.Social;

using System.Text;
using CinderMarch.Engine.Scene;

/// <summary>
/// Holds a saved game for the game services in memory only, and calls no callback.
/// The player's real cloud copy goes through <see cref="CloudServiceManager"/>.
/// </summary>
internal sealed class CloudDataManager : Component
{
    public bool isProcessing;
    public bool isSuccess;
    public string? loadedData;
    public string m_saveFileName = "game_save_data";

    public bool LoadFromCloud(Action<string>? callback) => !isProcessing;

    public bool SaveToCloud(string data, Action<bool>? callback)
    {
        loadedData = data;
        return true;
    }

    public byte[] StringToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public void ShowMessage(string message) { }
}
