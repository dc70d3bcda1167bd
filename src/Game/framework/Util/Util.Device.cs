/*
 * Keeps the game's files in the player's folder, sets the clipboard and reports the network state.
 * The writers get their path from WritablePath, which makes the folder first, while RemoveFile and
 * GetPathCamera only build a path and create nothing. No exception is caught here, so a failed
 * write or delete reaches the caller.
 */
namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

// Files, the clipboard and the network. An installed game's own folder is often read-only, so files go to the player's.
internal static partial class Util
{
    public static string pathForDocumentsFile(string fileName) => Path.Combine(App.Platform.UserFolder, fileName);

    /// <summary>Where a picture of that name is kept.</summary>
    public static string GetPathCamera(string fileName) => pathForDocumentsFile(fileName);

    public static void RemoveFile(string fileName)
    {
        // Before the first write the folder itself may be missing, and File.Delete throws for
        // that, though not for a missing file alone.
        if (File.Exists(pathForDocumentsFile(fileName)))
            File.Delete(pathForDocumentsFile(fileName));
    }

    public static void WriteTxtFile(string fileName, string contents, bool writeDate, bool append)
    {
        string path = WritablePath(fileName);
        using (var file = new StreamWriter(path, append))
        {
            if (writeDate)
                file.WriteLine("{0}", App.Platform.UtcNow.ToLocalTime());
            file.Write(contents);
        }

        Log.Info("[WriteTxtFile] {0}", path);
    }

    /// <summary>
    /// Replaces the whole file and ends the text with a line break, which WriteTxtFile does not add
    /// after its contents.
    /// </summary>
    public static void WriteStringToFile(string fileName, string text) => File.WriteAllLines(WritablePath(fileName), [text]);

    public static void SavePNG(Texture? texture)
    {
        if (texture.IsAlive())
            File.WriteAllBytes(WritablePath($"{texture.Name}.png"), texture.EncodePng());
    }

    public static void Clipboard(string value)
    {
        App.Platform.Clipboard = value;
        Log.Info("copy clipboard data\n{0}", value);
    }

    public static bool IsNetworkAble(bool onlyWifi = false) =>
        onlyWifi ? App.Platform.Network == NetworkReach.LocalArea : App.Platform.Network != NetworkReach.None;

    static string WritablePath(string fileName)
    {
        // Does nothing when the folder exists. Subfolders named in fileName are not made, so they
        // must be there already.
        Directory.CreateDirectory(App.Platform.UserFolder);
        return pathForDocumentsFile(fileName);
    }
}
