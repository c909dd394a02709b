using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Flickdisc.Backend.Secrets;

/// <summary>The cipher of the stored token and cloud save: AES-256 in CBC mode with zero padding, keyed by PBKDF2.</summary>
public static class AES
{
    const int Iterations = 1000;
    const int KeyBytes = 32;

    static string GamePassword => Deployment.Current.GameID.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Loads the system's cipher on another thread: its first use loads a library, which the first frame, in asking whether
    /// the player is signed in, would otherwise wait for.
    /// </summary>
    public static void Prepare() => Task.Run(() =>
    {
        using var cipher = Aes.Create();
        Rfc2898DeriveBytes.Pbkdf2(""u8, ""u8, 1, HashAlgorithmName.SHA1, KeyBytes);
    });

    public static string Encrypt(string plainText) => Encrypt(plainText, GamePassword);

    public static string Encrypt(string plainText, string password, string? salt = null, string? initialVector = null) =>
        Convert.ToBase64String(EncryptToBytes(plainText, password, salt, initialVector));

    public static byte[] EncryptToBytes(string plainText, string password, string? salt = null, string? initialVector = null) =>
        EncryptToBytes(Encoding.UTF8.GetBytes(plainText), password, salt, initialVector);

    public static byte[] EncryptToBytes(byte[] plainBytes, string password, string? salt = null, string? initialVector = null)
    {
        using var cipher = CreateCipher(password, salt);
        return cipher.EncryptCbc(plainBytes, BytesOf(initialVector, Deployment.Current.CipherVector), PaddingMode.Zeros);
    }

    public static string Decrypt(string cipherText) => Decrypt(cipherText, GamePassword);

    // Base64 that went through URL decoding has blanks where its plus signs were.
    public static string Decrypt(string cipherText, string password, string? salt = null, string? initialVector = null) =>
        Decrypt(Convert.FromBase64String(cipherText.Replace(' ', '+')), password, salt, initialVector);

    public static string Decrypt(byte[] cipherBytes, string password, string? salt = null, string? initialVector = null)
    {
        using var cipher = CreateCipher(password, salt);
        var vector = BytesOf(initialVector, Deployment.Current.CipherVector);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(cipherBytes, vector, PaddingMode.Zeros)).TrimEnd('\0');
    }

    static Aes CreateCipher(string password, string? salt)
    {
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(
            password, BytesOf(salt, Deployment.Current.CipherSalt), Iterations, HashAlgorithmName.SHA1, KeyBytes);
        return cipher;
    }

    static byte[] BytesOf(string? text, string fallback) => Encoding.UTF8.GetBytes(string.IsNullOrEmpty(text) ? fallback : text);
}
