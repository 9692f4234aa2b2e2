/*
 * Pins the text cipher to a ciphertext made by another tool, so both directions must keep to one
 * fixed format and not just agree with each other. The remaining cases settle how a key of any
 * length becomes 16 bytes and which exceptions a caller has to expect.
 */
using System.Security.Cryptography;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Util;

public sealed class CipherTests
{
    // Enciphered outside the game (AES-128-CBC, PKCS7, key and IV the first 16 key bytes).
    private const string CatalogueCopy =
        "cfVP3argnraCjLF3e8uK12b0hUKX6VYkpkk+NYhUx7IFH46gy8zsCNOeki+tgoG2EEc67fKXRZ3FcajgUhUAjQ==";

    private const string Catalogue = """{"items":[{"id":"cake_01","name":"Strawberry cake"}]}""";

    [Fact]
    public void A_copy_made_elsewhere_deciphers_with_the_default_key()
    {
        Assert.Equal(32, CipherSettings.Default.DataFileKey.Length);
        Assert.Equal(Catalogue, StringUtil.Decrypt(CatalogueCopy, CipherSettings.Default));
        // Encryption can be compared exactly because the IV comes from the key: the same text and
        // key give the same output.
        Assert.Equal(CatalogueCopy, StringUtil.Encrypt(Catalogue, CipherSettings.Default));
    }

    [Fact]
    public void Only_the_first_sixteen_key_bytes_count()
    {
        Assert.Equal(Catalogue, StringUtil.Decrypt(CatalogueCopy, CipherSettings.Default.DataFileKey[..16]));
        Assert.Equal(Catalogue, StringUtil.Decrypt(CatalogueCopy, CipherSettings.Default.DataFileKey[..16] + "anything"));
    }

    /// <summary>
    /// "short-key" has nine bytes, so seven zero bytes fill it up to sixteen.
    /// </summary>
    [Fact]
    public void A_short_key_is_filled_with_zero_bytes() =>
        Assert.Equal("héllo 민수", StringUtil.Decrypt("qBmTswDAsngqUPtnHSSGmQ==", "short-key"));

    [Fact]
    public void Bad_input_reaches_the_caller()
    {
        Assert.Throws<FormatException>(() => StringUtil.Decrypt("not base64!", "key"));
        // "AAAA" is valid Base64 but holds three bytes, less than one 16-byte cipher block, so it
        // fails later than the first case and with another exception.
        Assert.Throws<CryptographicException>(() => StringUtil.Decrypt("AAAA", "key"));
    }
}
