/*
 * Writes the save document to one of two text files in the data folder and reads it back. Loading
 * fills accountServer, not the live account.
 */
using System.Text;

namespace Tessel.Game;

// The save document as a file of the data folder. Only the other platform's cloud save uses these.
public static partial class QVUtility
{
    public static string GetPath(string fileName) => Path.Combine(App.DataFolder, fileName);

    public static void WriteSaveTxtFile(string document) => WriteLine(QVGameServices.SaveDataFile, document);

    public static void WriteSaveTxtFile_iOS(string document) => WriteLine(QVGameServices.SaveDataFile_iOS, document);

    public static string GetLocalTxtSaveData() => GetLocalTxtSaveData_iOS(QVGameServices.SaveDataFile);

    /// <summary>
    /// Takes any file name, and throws when the file does not exist.
    /// </summary>
    public static string GetLocalTxtSaveData_iOS(string fileName) => File.ReadAllText(GetPath(fileName));

    public static void SaveAllUserData(string document) => WriteSaveTxtFile(document);

    public static void SaveUserDataToTxtFile() { }

    /// <summary>
    /// False means the document was refused and accountServer is as it was before.
    /// </summary>
    public static bool LoadAllUserDataServer(string document) =>
        SetUserAccountFromJsonData(MyInfo.Instance.accountServer, document);

    public static bool LoadAllUserDataServer_ios() =>
        LoadAllUserDataServer(GetLocalTxtSaveData_iOS(QVGameServices.SaveDataFile_iOS));

    /// <summary>
    /// The added line feed comes back with the text on reading; JSON allows such trailing white
    /// space.
    /// </summary>
    static void WriteLine(string fileName, string text) =>
        AtomicFile.Write(GetPath(fileName), Encoding.UTF8.GetBytes($"{text}\n"));
}
