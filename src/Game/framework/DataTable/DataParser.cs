namespace CinderMarch.framework.DataTable;

using System.Reflection;
using System.Security.Cryptography;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;

/// <summary>
/// A read-only table, filled by its constructor from a packaged file: the file is checked against its hash, deciphered, and
/// each line becomes one record. A row that does not parse, or that repeats a key, is left out.
/// </summary>
public abstract partial class DataParser<TKey, TData> : IDataParser where TKey : notnull where TData : class, new()
{
    static readonly PropertyInfo[] _cells = TableSchema.CellsOf(typeof(TData));
    readonly Func<object?>[] _readers;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    static readonly DataSecurity dataSecurity = DataParserChecker.Security;
    readonly OrderedDictionary<TKey, TData> mDataMap = [];
    List<TData>? mDataList;
    string[] CurDatas = [];
    int CurIndex;
#pragma warning restore IDE1006

    protected DataParser(string fileName)
    {
        BaseFileName = fileName;
        _readers = Array.ConvertAll(_cells, ReaderFor);
        Load();
    }

    public string BaseFileName { get; }
    public string? LoadError { get; private set; }
    public int ReadLine { get; private set; }
    public virtual int Total => mDataMap.Count;

    /// <summary>A new list of the keys, in file order.</summary>
    public virtual List<TKey> Keys => [.. mDataMap.Keys];

    /// <summary>The records in file order. The list is shared: do not change it.</summary>
    public List<TData> DataList => mDataList ??= [.. mDataMap.Values];

    public virtual bool Valid(TKey? key) => key is not null && mDataMap.ContainsKey(key);

    /// <summary>Null for a key without a row. That is never logged, even with <paramref name="errLog"/>.</summary>
    public virtual TData? GetData(TKey? key, bool errLog = false) =>
        key is not null && mDataMap.TryGetValue(key, out var row) ? row : null;

    public virtual bool Load() => LoadFile(BaseFileName);

    public bool LoadFile(string filePath)
    {
        string? stored = Assets.LoadText(filePath);
        if (string.IsNullOrEmpty(stored))
            return Fail("is missing");

        if (!DataParserChecker.Confirm(typeof(TData).Name, DataParserChecker.Hash(stored)))
        {
            DataParserError.Value = true;
            return Fail("fails its integrity check");
        }

        try
        {
            ParseText(Util.DecryptString(stored, dataSecurity.Key, dataSecurity.IV) ?? "");
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return Fail("does not decipher");
        }
        LoadError = null;
        return true;
    }

    protected void ParseText(string plainText)
    {
        using var lines = new StringReader(plainText);
        for (ReadLine = 0; lines.ReadLine() is { } line; ReadLine++)
            ParseData(line.Split(TableSchema.CellSeparator), ReadLine);
        CurDatas = [];
        CurIndex = 0;
    }

    /// <summary>Reads the current row into a new record, each cell with the reader of its property's type.</summary>
    protected virtual void Parse()
    {
        var row = new TData();
        for (int i = 0; i < _cells.Length; i++)
            _cells[i].SetValue(row, _readers[i]());

        if (_cells[0].GetValue(row) is not TKey key || !mDataMap.TryAdd(key, row))
            throw new FormatException("Its key is empty or already taken.");
    }

    /// <returns>True even for a row that is left out: one bad row does not fail its file.</returns>
    bool ParseData(string[] inputData, int lineCount)
    {
        (CurDatas, CurIndex, ReadLine) = (inputData, 0, lineCount);
        try
        {
            Parse();
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            LogDataError(error);
        }
        return true;
    }

    void LogDataError(Exception error) => Log.Warning($"{BaseFileName}: row {ReadLine + 1} is left out. {error.Message}");

    void LogConvertError(string text, Type type, Exception error) =>
        Log.Warning($"{BaseFileName}: row {ReadLine + 1} holds '{text}', which is no {type.Name}. {error.Message}");

    bool Fail(string reason)
    {
        LoadError = $"The table {typeof(TData).Name} {reason}.";
        return false;
    }
}
