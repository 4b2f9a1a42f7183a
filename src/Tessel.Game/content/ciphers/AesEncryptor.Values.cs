/*
 * Carries single unmanaged values through the class's byte-array cipher. Encrypt copies a value's
 * memory and returns the message as Base64; each string reader undoes the Base64 and hands over to
 * its byte overload, which decrypts and lets BitConverter rebuild the value. The message does not
 * record the type, so the reader has to match what was written.
 */
using System.Runtime.InteropServices;

namespace Tessel.Game;

// Numbers, characters and flags travel as their machine bytes.
public static partial class AesEncryptor
{
    /// <summary>
    /// Padding fills the last 16-byte block and the initial vector goes in front, so an int makes
    /// 16 + 16 = 32 bytes, or 44 Base64 characters.
    /// </summary>
    public static string Encrypt<T>(T value) where T : unmanaged =>
        Convert.ToBase64String(Encrypt(MemoryMarshal.AsBytes([value]).ToArray()));

    public static bool DecryptBool(string message) => DecryptBool(Convert.FromBase64String(message));
    /// <summary>
    /// Any nonzero first byte reads as true.
    /// </summary>
    public static bool DecryptBool(byte[] message) => BitConverter.ToBoolean(Decrypt(message));

    public static char DecryptChar(string message) => DecryptChar(Convert.FromBase64String(message));
    public static char DecryptChar(byte[] message) => BitConverter.ToChar(Decrypt(message));

    public static double DecryptDouble(string message) => DecryptDouble(Convert.FromBase64String(message));
    public static double DecryptDouble(byte[] message) => BitConverter.ToDouble(Decrypt(message));

    public static float DecryptFloat(string message) => DecryptFloat(Convert.FromBase64String(message));
    public static float DecryptFloat(byte[] message) => BitConverter.ToSingle(Decrypt(message));

    public static int DecryptInt(string message) => DecryptInt(Convert.FromBase64String(message));
    /// <summary>
    /// Fewer than four plain bytes throw; of more, only the first four are read.
    /// </summary>
    public static int DecryptInt(byte[] message) => BitConverter.ToInt32(Decrypt(message));

    public static long DecryptLong(string message) => DecryptLong(Convert.FromBase64String(message));
    public static long DecryptLong(byte[] message) => BitConverter.ToInt64(Decrypt(message));

    public static short DecryptShort(string message) => DecryptShort(Convert.FromBase64String(message));
    /// <summary>
    /// On a little-endian machine, an int of 70000 read here gives 4464, its low 16 bits.
    /// </summary>
    public static short DecryptShort(byte[] message) => BitConverter.ToInt16(Decrypt(message));

    public static uint DecryptUInt(string message) => DecryptUInt(Convert.FromBase64String(message));
    public static uint DecryptUInt(byte[] message) => BitConverter.ToUInt32(Decrypt(message));

    public static ulong DecryptULong(string message) => DecryptULong(Convert.FromBase64String(message));
    public static ulong DecryptULong(byte[] message) => BitConverter.ToUInt64(Decrypt(message));

    public static ushort DecryptUShort(string message) => DecryptUShort(Convert.FromBase64String(message));
    public static ushort DecryptUShort(byte[] message) => BitConverter.ToUInt16(Decrypt(message));
}
