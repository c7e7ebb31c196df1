/*
 * Turns text into Base64 cipher text and back. The public methods pick one of two Cipher records
 * by enum, by name or directly; each record pairs an algorithm with its two scramble masks. Seal
 * encodes, scrambles, encrypts and then applies Base64, and Open undoes these steps in reverse, so
 * both sides need the same type, key and vector.
 */
using System.Security.Cryptography;
using System.Text;

namespace TokenHall.Game.Core.State;

/// <summary>Text ciphers (UTF-8, a byte scramble, a block cipher in CBC mode, Base64) and the MD5 digest.</summary>
public static class CryptUtils
{
    // Stored records depend on these masks: they can never change.
    private static readonly Cipher TripleDesCipher = new(TripleDES.Create, EvenMask: 0x5A, OddMask: 0xC3);
    private static readonly Cipher AesCipher = new(Aes.Create, EvenMask: 0x96, OddMask: 0x2D);

    /// <summary>Fails on bytes that are no UTF-8, which is how most damage to a cipher text shows.</summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public enum EncryptType
    {
        /// <summary>Triple-DES.</summary>
        C = 1,

        /// <summary>AES.</summary>
        T = 2,

        /// <summary>No encryption.</summary>
        N = 3,
    }

    /// <summary>
    /// A value outside the enum gives the empty text instead of an exception, so a caller cannot
    /// tell it from a real empty result by the text alone.
    /// </summary>
    public static string Encrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => EncryptC(content, pw, iv),
        EncryptType.T => EncryptT(content, pw, iv),
        EncryptType.N => content,
        _ => "",
    };

    public static string Decrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => DecryptC(content, pw, iv),
        EncryptType.T => DecryptT(content, pw, iv),
        EncryptType.N => content,
        _ => "",
    };

    public static string Encrypt(string content, string pw, string iv, string type) => Encrypt(content, pw, iv, TypeNamed(type));

    public static string Decrypt(string content, string pw, string iv, string type) => Decrypt(content, pw, iv, TypeNamed(type));

    public static string EncryptC(string content, string pw, string iv) => TripleDesCipher.Seal(content, pw, iv);

    public static string DecryptC(string content, string pw, string iv) => TripleDesCipher.Open(content, pw, iv);

    public static string EncryptT(string content, string pw, string iv) => AesCipher.Seal(content, pw, iv);

    public static string DecryptT(string content, string pw, string iv) => AesCipher.Open(content, pw, iv);

    /// <summary>The digest in upper-case hexadecimal.</summary>
    public static string Md5(string text, Encoding encoding) => Convert.ToHexString(MD5.HashData(encoding.GetBytes(text)));

    /// <summary>
    /// Names are case-sensitive: "T" selects AES, while "t" falls back to 0, which is no member,
    /// and so ends in the empty text. Digits parse too, so "2" also means AES.
    /// </summary>
    private static EncryptType TypeNamed(string name) => Enum.TryParse<EncryptType>(name, out var type) ? type : default;

    private sealed record Cipher(Func<SymmetricAlgorithm> Create, byte EvenMask, byte OddMask)
    {
        /// <summary>
        /// The vector must be one block long in ASCII: 8 characters for Triple-DES, 16 for AES.
        /// Other lengths throw.
        /// </summary>
        public string Seal(string content, string key, string vector)
        {
            using var algorithm = Keyed(key);
            var plain = Scramble(Encoding.UTF8.GetBytes(content));
            return Convert.ToBase64String(algorithm.EncryptCbc(plain, Encoding.ASCII.GetBytes(vector)));
        }

        /// <summary>
        /// Throws on text that is not Base64, on a wrong length or padding, and on bytes that are
        /// not UTF-8 after unscrambling, so callers must expect several exception types.
        /// </summary>
        public string Open(string content, string key, string vector)
        {
            using var algorithm = Keyed(key);
            var plain = algorithm.DecryptCbc(Convert.FromBase64String(content), Encoding.ASCII.GetBytes(vector));
            return StrictUtf8.GetString(Scramble(plain));
        }

        /// <summary>
        /// The caller disposes the result. The key's characters become its bytes, so AES takes 16,
        /// 24 or 32 of them and Triple-DES 16 or 24; the setter throws on other lengths.
        /// </summary>
        private SymmetricAlgorithm Keyed(string key)
        {
            var algorithm = Create();
            algorithm.Key = Encoding.ASCII.GetBytes(key);
            return algorithm;
        }

        /// <summary>
        /// Works in place and is its own inverse, since a second XOR restores the byte. With the
        /// Triple-DES masks "AB" (41 42) becomes 1B 81, and the same pass turns that back into 41
        /// 42.
        /// </summary>
        private byte[] Scramble(byte[] bytes)
        {
            for (var i = 0; i < bytes.Length; i++)
            {
                bytes[i] ^= i % 2 == 0 ? EvenMask : OddMask;
            }

            return bytes;
        }
    }
}
