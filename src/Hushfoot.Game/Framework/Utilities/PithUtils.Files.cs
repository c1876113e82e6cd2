/*
 * Saves, loads, renames and deletes PNG pictures and XML objects through Storage. The picture
 * methods that take a bare name let PicturePath turn it into a .png file under Storage.Root, then
 * call the method that takes a full path. The XML pair builds its paths with XmlPath, and
 * SaveToXml gets its text from Serializer. A missing file is answered with false or null.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Hushfoot.Game;

// Pictures and objects as files. Every path has to lie in the data folder, which refuses any other.
public static partial class PithUtils
{
    /// <summary>
    /// False means that there was no texture, and then nothing is written.
    /// </summary>
    public static bool SaveTexture(PixelTexture? texture, string toFileNameFullPath)
    {
        if (texture is null)
            return false;
        Storage.Write(toFileNameFullPath, Png.Encode(texture));
        return true;
    }

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static PixelTexture? GetTexture(string toFileNameFullPath) =>
        Storage.Read(toFileNameFullPath) is { } bytes ? Png.Decode(bytes) : null;

    public static bool RemoveTexture(string toFileNameFullPath)
    {
        if (!Storage.Exists(toFileNameFullPath))
            return false;
        Storage.Delete(toFileNameFullPath);
        return true;
    }

    /// <exception cref="IOException">The new name is taken.</exception>
    public static bool RenameTexture(string fromFileNameFullPath, string toFileNameFullPath)
    {
        if (!Storage.Exists(fromFileNameFullPath))
            return false;
        Storage.Move(fromFileNameFullPath, toFileNameFullPath);
        return true;
    }

    public static bool SaveTextureToPersistent(PixelTexture? texture, string name) => SaveTexture(texture, PicturePath(name));

    public static PixelTexture? GetTextureFrom(string name) => GetTexture(PicturePath(name));

    /// <summary>
    /// Reads and decodes the file again on each call.
    /// </summary>
    public static Sprite? GetSprite(string name) => GetTextureFrom(name) is { } texture ? Sprite.FromTexture(texture) : null;

    public static bool RemoveTextureToPersistent(string name) => RemoveTexture(PicturePath(name));

    public static bool RenameTexturePersistent(string fromName, string toName) => RenameTexture(PicturePath(fromName), PicturePath(toName));

    /// <summary>
    /// With a null object the path is still logged, but a file already there keeps its content.
    /// </summary>
    public static void SaveToXml(string filePath, object? sourceObj)
    {
        string path = XmlPath(filePath);
        Log.Info(path);
        if (sourceObj is not null)
            Storage.Write(path, Encoding.UTF8.GetBytes(Serializer(sourceObj)));
    }

    /// <summary>Null when the file is missing.</summary>
    public static object? LoadFromXml(string filePath, Type type)
    {
        if (Storage.Read(XmlPath(filePath)) is not { } bytes)
            return null;
        // Text that is not well-formed XML, or does not fit the type, makes Deserialize throw
        // InvalidOperationException rather than give null.
        using var reader = XmlReader.Create(new MemoryStream(bytes));
        return new XmlSerializer(type).Deserialize(reader);
    }

    public static string Serializer(object obj)
    {
        using var stream = new MemoryStream();
        // Uses the object's runtime type, not a declared base, so LoadFromXml has to be given that
        // same type.
        new XmlSerializer(obj.GetType()).Serialize(stream, obj);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static string PicturePath(string name) => $"{Storage.Root}/{name}.png";

    private static string XmlPath(string name) => $"{Storage.Root}/{name}.xml";
}
