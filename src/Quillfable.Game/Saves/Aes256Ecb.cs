namespace Quillfable.Game.Saves;

/// <summary>
/// AES-256 in ECB mode with PKCS#7 padding: the cipher of the saved entries, in managed code. The
/// platform's AES would load the system's crypto library (about 5 MB resident, and its set-up on the
/// way to the first frame) to encipher a few short strings. The bytes are the platform's: tests
/// compare the two on lengths 0 to 50 (every padding) and on good and bad endings.
/// </summary>
internal sealed class Aes256Ecb
{
    public const int KeySize = 32;
    private const int BlockSize = 16;
    private const int Rounds = 14;

    private static readonly byte[] Sbox = new byte[256];
    private static readonly byte[] InverseSbox = new byte[256];

    // Round keys as bytes, in the order they are added to the state.
    private readonly byte[] _roundKeys = new byte[BlockSize * (Rounds + 1)];

    static Aes256Ecb()
    {
        // The S-box is the inverse in GF(2^8) followed by the affine map; 3 generates the field.
        Span<byte> power = stackalloc byte[255];
        Span<byte> log = stackalloc byte[256];
        byte p = 1;
        for (int i = 0; i < 255; i++)
        {
            power[i] = p;
            log[p] = (byte)i;
            p ^= Times2(p);
        }
        for (int x = 0; x < 256; x++)
        {
            byte inverse = x == 0 ? (byte)0 : power[(255 - log[x]) % 255];
            byte s = (byte)(inverse ^ RotateLeft(inverse, 1) ^ RotateLeft(inverse, 2) ^ RotateLeft(inverse, 3) ^ RotateLeft(inverse, 4) ^ 0x63);
            Sbox[x] = s;
            InverseSbox[s] = (byte)x;
        }
    }

    public Aes256Ecb(ReadOnlySpan<byte> key)
    {
        if (key.Length != KeySize) throw new ArgumentException($"an AES-256 key is {KeySize} bytes, not {key.Length}", nameof(key));
        ExpandKey(key);
    }

    /// <summary>The cipher text of <paramref name="plain"/> padded to whole blocks (a whole block of padding when it fills its last).</summary>
    public byte[] Encrypt(ReadOnlySpan<byte> plain)
    {
        int padding = BlockSize - plain.Length % BlockSize;
        var output = new byte[plain.Length + padding];
        plain.CopyTo(output);
        output.AsSpan(plain.Length).Fill((byte)padding);
        for (int i = 0; i < output.Length; i += BlockSize) EncryptBlock(output.AsSpan(i, BlockSize));
        return output;
    }

    /// <summary>The plain text, or null when <paramref name="cipher"/> is not whole blocks or its padding is not PKCS#7.</summary>
    public byte[]? Decrypt(ReadOnlySpan<byte> cipher)
    {
        if (cipher.Length == 0 || cipher.Length % BlockSize != 0) return null;
        var output = cipher.ToArray();
        for (int i = 0; i < output.Length; i += BlockSize) DecryptBlock(output.AsSpan(i, BlockSize));
        int padding = output[^1];
        if (padding is 0 or > BlockSize) return null;
        for (int i = output.Length - padding; i < output.Length; i++)
            if (output[i] != padding) return null;
        return output[..^padding];
    }

    private void ExpandKey(ReadOnlySpan<byte> key)
    {
        key.CopyTo(_roundKeys);
        byte roundConstant = 1;
        Span<byte> word = stackalloc byte[4];
        for (int i = KeySize; i < _roundKeys.Length; i += 4)
        {
            _roundKeys.AsSpan(i - 4, 4).CopyTo(word);
            if (i % KeySize == 0)
            {
                byte first = word[0];
                word[0] = (byte)(Sbox[word[1]] ^ roundConstant);
                word[1] = Sbox[word[2]];
                word[2] = Sbox[word[3]];
                word[3] = Sbox[first];
                roundConstant = Times2(roundConstant);
            }
            else if (i % KeySize == 16)
            {
                for (int j = 0; j < 4; j++) word[j] = Sbox[word[j]];
            }
            for (int j = 0; j < 4; j++) _roundKeys[i + j] = (byte)(_roundKeys[i - KeySize + j] ^ word[j]);
        }
    }

    // The state is the block itself, column by column: byte r + 4c is row r of column c.
    private void EncryptBlock(Span<byte> state)
    {
        AddRoundKey(state, 0);
        for (int round = 1; round < Rounds; round++)
        {
            SubBytesAndShiftRows(state);
            MixColumns(state);
            AddRoundKey(state, round);
        }
        SubBytesAndShiftRows(state);
        AddRoundKey(state, Rounds);
    }

    private void DecryptBlock(Span<byte> state)
    {
        AddRoundKey(state, Rounds);
        for (int round = Rounds - 1; round > 0; round--)
        {
            InverseShiftRowsAndSubBytes(state);
            AddRoundKey(state, round);
            InverseMixColumns(state);
        }
        InverseShiftRowsAndSubBytes(state);
        AddRoundKey(state, 0);
    }

    private void AddRoundKey(Span<byte> state, int round)
    {
        var roundKey = _roundKeys.AsSpan(round * BlockSize, BlockSize);
        for (int i = 0; i < BlockSize; i++) state[i] ^= roundKey[i];
    }

    // Row r moves r columns to the left.
    private static void SubBytesAndShiftRows(Span<byte> state)
    {
        Span<byte> old = stackalloc byte[BlockSize];
        state.CopyTo(old);
        for (int c = 0; c < 4; c++)
            for (int r = 0; r < 4; r++)
                state[r + 4 * c] = Sbox[old[r + 4 * ((c + r) % 4)]];
    }

    private static void InverseShiftRowsAndSubBytes(Span<byte> state)
    {
        Span<byte> old = stackalloc byte[BlockSize];
        state.CopyTo(old);
        for (int c = 0; c < 4; c++)
            for (int r = 0; r < 4; r++)
                state[r + 4 * ((c + r) % 4)] = InverseSbox[old[r + 4 * c]];
    }

    private static void MixColumns(Span<byte> state)
    {
        for (int c = 0; c < BlockSize; c += 4)
        {
            byte a0 = state[c], a1 = state[c + 1], a2 = state[c + 2], a3 = state[c + 3];
            byte all = (byte)(a0 ^ a1 ^ a2 ^ a3);
            state[c] ^= (byte)(all ^ Times2((byte)(a0 ^ a1)));
            state[c + 1] ^= (byte)(all ^ Times2((byte)(a1 ^ a2)));
            state[c + 2] ^= (byte)(all ^ Times2((byte)(a2 ^ a3)));
            state[c + 3] ^= (byte)(all ^ Times2((byte)(a3 ^ a0)));
        }
    }

    // The inverse is the forward mix after adding 4·(a0 ^ a2) to rows 0 and 2 and 4·(a1 ^ a3) to rows 1 and 3.
    private static void InverseMixColumns(Span<byte> state)
    {
        for (int c = 0; c < BlockSize; c += 4)
        {
            byte even = Times2(Times2((byte)(state[c] ^ state[c + 2])));
            byte odd = Times2(Times2((byte)(state[c + 1] ^ state[c + 3])));
            state[c] ^= even;
            state[c + 1] ^= odd;
            state[c + 2] ^= even;
            state[c + 3] ^= odd;
        }
        MixColumns(state);
    }

    private static byte Times2(byte b) => (byte)((b << 1) ^ ((b & 0x80) != 0 ? 0x1B : 0));

    private static byte RotateLeft(byte b, int n) => (byte)((b << n) | (b >> (8 - n)));
}
