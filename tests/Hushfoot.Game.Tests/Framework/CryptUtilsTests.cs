/*
 * Pins down the digests, checksums and ciphers of CryptUtils against published values, against a
 * chain rebuilt from single DES steps, and by round trips. The file digests read from the storage
 * of the TestRuntime that each test gets. The worker digests need that runtime stepped as well,
 * because a callback is handed over during a frame, and StepUntil drives the frames until a
 * condition holds. The last tests fix how unknown cipher types and unfit keys, vectors and cipher
 * texts are answered: the first with an empty string, the others with an exception.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Hushfoot.Tests;

public sealed class CryptUtilsTests : IDisposable
{
    /// <summary>
    /// 24 ASCII characters, which make the three 8-byte parts of the key; the vector below is one
    /// 8-byte block.
    /// </summary>
    private const string TripleDesKey = "Quiet as a mouse, owl!!!";
    private const string TripleDesVector = "tiptoe!!";
    /// <summary>
    /// Key and vector are 16 ASCII characters each, the size of one AES block.
    /// </summary>
    private const string AesKey = "hushfoot-starlit";
    private const string AesVector = "exit-unseen-now!";

    private static readonly string Zeros8 = new('\0', 8);
    private static readonly string Zeros16 = new('\0', 16);

    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    // RFC 1321, appendix A.5.
    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("a", "0CC175B9C0F1B6A831C399E269772661")]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("message digest", "F96B697D7CB7938D525A2F31AAF161D0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "C3FCD3D76192E4007DFB496CCA67E13B")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "D129A18044FE84F6E7F415F88991A92A")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57EDF4A22BE3C955AC49DA2E2107B67A")]
    public void Digests_match_the_published_vectors_in_upper_case(string text, string digest)
    {
        Assert.Equal(digest, CryptUtils.Md5(text));
        Assert.Equal(digest, CryptUtils.Md5(Encoding.ASCII.GetBytes(text)));
        Assert.NotEqual(digest.ToLowerInvariant(), CryptUtils.Md5(text));
    }

    [Fact]
    public void Text_is_digested_in_its_encoding_and_files_through_the_data_folder()
    {
        Assert.Equal("928A9345464B94A35114DFD6BB079E29", CryptUtils.Md5("悄悄走"));
        // The encoding decides which bytes are digested, so the same characters in UTF-16 give
        // another digest.
        Assert.NotEqual(CryptUtils.Md5("悄悄走"), CryptUtils.Md5("悄悄走", Encoding.Unicode));

        Storage.Write("Cache/card.gif", "abc"u8);
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", CryptUtils.Md5FromFile("Cache/card.gif"));
        // Md5FromFile takes a path relative to the data folder, while this call is given the full
        // path.
        Assert.Equal(CryptUtils.CRC32Base64("abc"), CryptUtils.CRC32Base64FromFile($"{Storage.Root}/Cache/card.gif"));
        Assert.Throws<FileNotFoundException>(() => CryptUtils.Md5FromFile("Cache/gone.gif"));
        // A path that climbs out of the data folder is refused as a bad argument, not reported as
        // a missing file.
        Assert.Throws<ArgumentException>(() => CryptUtils.Md5FromFile("../elsewhere.gif"));
    }

    /// <summary>
    /// The checksum of "123456789" is 0xCBF43926. Its top bit is set, so as an int it is negative,
    /// and its bytes from the lowest up, 26 39 F4 CB, are what "Jjn0yw==" encodes.
    /// </summary>
    [Theory]
    [InlineData("", 0, "AAAAAA==")]
    [InlineData("123456789", -873_187_034, "Jjn0yw==")]
    [InlineData("The quick brown fox jumps over the lazy dog", 0x414FA339, "OaNPQQ==")]
    public void Checksums_match_the_standard_check_values_and_keep_their_bytes_whatever_the_sign(string text, int checksum, string base64)
    {
        Assert.Equal(checksum, CryptUtils.CRC32(text));
        Assert.Equal(checksum, CryptUtils.CRC32(Encoding.ASCII.GetBytes(text)));
        Assert.Equal(base64, CryptUtils.CRC32Base64(text));
        Assert.Equal(checksum, BitConverter.ToInt32(Convert.FromBase64String(CryptUtils.CRC32Base64(text, Encoding.UTF8))));
    }

    [Fact]
    public void A_worker_digest_arrives_on_the_main_thread_in_a_later_frame_and_its_object_then_goes()
    {
        // One mebibyte gives the worker some real work, and the fixed seed repeats the same bytes
        // on each run.
        var data = new byte[1 << 20];
        new Random(9).NextBytes(data);
        List<(string Digest, int Thread)> heard = [];

        CryptUtils.Md5Asyn(data, digest => heard.Add((digest, Environment.CurrentManagedThreadId)));
        // Holds even if the worker has already finished, because the callback waits for a frame
        // and none has been stepped yet.
        Assert.Empty(heard);
        var job = Scenes.Get(CryptUtils.MD5Thread.ObjectName);
        // The job keeps the caller's own array, not a copy, so the array must not be changed until
        // the digest has arrived.
        Assert.Same(data, job.Get<CryptUtils.MD5Thread>().bytes);

        int frames = StepUntil(() => heard.Count > 0);
        // StepUntil also returns 600 when it gives up, so this range alone does not prove that a
        // digest came; the next assertion does.
        Assert.InRange(frames, 1, 600);
        Assert.Equal([(CryptUtils.Md5(data), Environment.CurrentManagedThreadId)], heard);
        Assert.Equal(CryptUtils.Md5(data), CryptUtils.lastMd5Value);
        run.Step();
        Assert.True(job.IsDestroyed);
        // Further frames must not hand the digest over a second time.
        run.Step(3);
        Assert.Single(heard);
    }

    [Fact]
    public void Overlapping_jobs_each_hand_over_their_own_digest_and_a_missing_file_fails_at_once()
    {
        Storage.Write("a.gif", "a"u8);
        Dictionary<string, string> heard = [];
        CryptUtils.Md5FromFileAsyn("a.gif", digest => heard["a"] = digest);
        CryptUtils.Md5Asyn("abc"u8.ToArray(), digest => heard["abc"] = digest);
        // A job without a callback must run and clear its object away too, which the wait below
        // checks by looking for the object's name.
        CryptUtils.Md5Asyn([], null);

        // Jobs may finish in any order, so the wait is for both digests and for the last job
        // object to be gone.
        StepUntil(() => heard.Count == 2 && Scenes.Find(CryptUtils.MD5Thread.ObjectName) is null);
        Assert.Equal("0CC175B9C0F1B6A831C399E269772661", heard["a"]);
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", heard["abc"]);

        // Both errors come out of the call itself, not out of a later frame, and leave no job
        // object behind.
        Assert.Throws<FileNotFoundException>(() => CryptUtils.Md5FromFileAsyn("gone.gif", _ => { }));
        Assert.Throws<ArgumentNullException>(() => CryptUtils.Md5Asyn(null!, _ => { }));
        Assert.Null(Scenes.Find(CryptUtils.MD5Thread.ObjectName));
    }

    // FIPS 197 with a zero key (AESAVS GFSbox); with a zero vector the first block of the chain is the bare cipher.
    [Theory]
    [InlineData("00000000000000000000000000000000", "662866917F89E0D91737823387EC946B")]
    [InlineData("F34481EC3CC627BACD5DC3FB08F273E6", "03B1A8946C28A948191E2DDF56C13CC8")]
    public void Aes_matches_the_known_answers_and_completes_a_whole_block(string plain, string cipher)
    {
        var sealedBytes = CryptUtils.AESEncrypt(Convert.FromHexString(plain), Zeros16, Zeros16);

        // Padding is added even when the input fills its block, so 16 bytes become 32. Only the
        // first 16 can be compared with the published answer.
        Assert.Equal(32, sealedBytes.Length);
        Assert.Equal(cipher, Convert.ToHexString(sealedBytes, 0, 16));
        Assert.Equal(plain, Convert.ToHexString(CryptUtils.AESDecrypt(sealedBytes, Zeros16, Zeros16)));
    }

    // The published vectors need keys beyond ASCII, so the chain is checked against the three single-DES steps it is made of.
    [Fact]
    [SuppressMessage("Security", "CA5351", Justification = "The steps of the cipher under test.")]
    public void Triple_des_chains_encrypt_decrypt_encrypt_with_the_three_parts_of_the_key()
    {
        // 24 bytes, three whole blocks, to which the padding adds a fourth: 32 in all.
        var plain = "Now is the time for all "u8.ToArray();
        var sealedBytes = CryptUtils.TripleDESEncrypt(plain, TripleDesKey, TripleDesVector);

        var key = Encoding.ASCII.GetBytes(TripleDesKey);
        using var des = DES.Create();
        // Chaining crosses the first block with the vector before it is enciphered, so the same is
        // done here by hand.
        var block = plain[..8].Zip(Encoding.ASCII.GetBytes(TripleDesVector), (a, b) => (byte)(a ^ b)).ToArray();
        // Bytes 0 to 7 encrypt, 8 to 15 decrypt and 16 to 23 encrypt again. Without padding each
        // step turns 8 bytes into exactly 8, ready for the next.
        des.Key = key[..8];
        block = des.EncryptEcb(block, PaddingMode.None);
        des.Key = key[8..16];
        block = des.DecryptEcb(block, PaddingMode.None);
        des.Key = key[16..];
        block = des.EncryptEcb(block, PaddingMode.None);

        Assert.Equal(32, sealedBytes.Length);
        Assert.Equal(block, sealedBytes[..8]);
        Assert.Equal(plain, CryptUtils.TripleDESDecrypt(sealedBytes, TripleDesKey, TripleDesVector));
    }

    [Theory]
    [InlineData(CryptUtils.EncryptType.C, "C", TripleDesKey, TripleDesVector)]
    [InlineData(CryptUtils.EncryptType.T, "T", AesKey, AesVector)]
    public void Text_goes_through_each_cipher_as_scrambled_base64_and_comes_back(CryptUtils.EncryptType type, string name, string key, string iv)
    {
        // Covers no bytes, less than a block, and more than a block with characters that take
        // several bytes in UTF-8.
        foreach (string content in new[] { "", "x", "Collect every star, 悄悄走 to the exit." })
        {
            string cipher = CryptUtils.Encrypt(content, key, iv, type);
            Assert.Equal(cipher, CryptUtils.Encrypt(content, key, iv, name));
            Assert.Equal(content, CryptUtils.Decrypt(cipher, key, iv, type));
            Assert.Equal(content, CryptUtils.Decrypt(cipher, key, iv, name));

            // The bytes were crossed with masks before they were enciphered.
            var opened = type == CryptUtils.EncryptType.C
                ? CryptUtils.TripleDESDecrypt(Convert.FromBase64String(cipher), key, iv)
                : CryptUtils.AESDecrypt(Convert.FromBase64String(cipher), key, iv);
            // The masks change bytes but not their number. They are counted in UTF-8, where 悄悄走
            // takes nine.
            Assert.Equal(Encoding.UTF8.GetByteCount(content), opened.Length);
            // Empty content has no bytes that a mask could change, so there is nothing to tell
            // apart.
            if (content.Length > 0)
                Assert.NotEqual(Encoding.UTF8.GetBytes(content), opened);
        }
    }

    [Fact]
    public void No_cipher_keeps_the_text_and_an_unknown_type_gives_nothing()
    {
        Assert.Equal("plain", CryptUtils.Encrypt("plain", "", "", CryptUtils.EncryptType.N));
        Assert.Equal("plain", CryptUtils.Decrypt("plain", "", "", "N"));
        Assert.Equal("", CryptUtils.Encrypt("plain", AesKey, AesVector, (CryptUtils.EncryptType)9));
        Assert.Equal("", CryptUtils.Decrypt("plain", AesKey, AesVector, (CryptUtils.EncryptType)0));
        // Names must match exactly: lower case, a number, a space in front or a doubled letter all
        // count as unknown.
        Assert.All(new[] { "c", "t", "1", " T", "TT", "" }, name => Assert.Equal("", CryptUtils.Encrypt("plain", AesKey, AesVector, name)));
    }

    [Fact]
    public void Keys_vectors_and_cipher_text_that_do_not_fit_fail_to_the_caller()
    {
        Assert.Throws<ArgumentException>(() => CryptUtils.EncryptT("x", "short", AesVector));
        // 17 characters, which is neither of the lengths a triple DES key may have.
        Assert.Throws<ArgumentException>(() => CryptUtils.EncryptC("x", "not sixteen or 24", TripleDesVector));
        // The length is right, but the three parts are alike, which undoes the triple chain; the
        // platform refuses such a weak key with its own exception type.
        Assert.ThrowsAny<CryptographicException>(() => CryptUtils.EncryptC("x", new string('k', 24), TripleDesVector));
        Assert.Throws<ArgumentException>(() => CryptUtils.EncryptT("x", AesKey, "short"));

        // Beyond ASCII two keys would read alike, so they are refused.
        Assert.Equal("key", Assert.Throws<ArgumentException>(() => CryptUtils.EncryptT("x", "hushfoot-starlié", AesVector)).ParamName);
        // This vector and the key above both have the right 16 characters, so only the last one,
        // outside ASCII, can be the cause. ParamName shows which argument was refused.
        Assert.Equal("iv", Assert.Throws<ArgumentException>(() => CryptUtils.EncryptT("x", AesKey, "exit-unseen-now¡")).ParamName);

        Assert.Throws<FormatException>(() => CryptUtils.DecryptT("not base64!", AesKey, AesVector));
        string cipher = CryptUtils.EncryptT("Collect every star", AesKey, AesVector);
        // 18 characters are padded to 32 bytes, or 44 characters of base64. Cutting four leaves
        // valid base64 for 30 bytes, which is no whole number of blocks.
        Assert.ThrowsAny<CryptographicException>(() => CryptUtils.DecryptT(cipher[..^4], AesKey, AesVector));
    }

    /// <summary>
    /// Returns the number of frames stepped, 0 if the condition already held. It gives up silently
    /// after 600, so callers must assert the outcome themselves.
    /// </summary>
    private int StepUntil(Func<bool> done)
    {
        int frames = 0;
        while (!done() && frames < 600)
        {
            // The worker runs in real time while steps cost almost none, so without the pause all
            // 600 frames could pass before it finishes.
            Thread.Sleep(1);
            run.Step();
            frames++;
        }

        return frames;
    }
}
