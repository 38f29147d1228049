/*
 * Turns the IL bytes of a method body into a list of the metadata handles its instructions carry.
 * The static constructor fills two operand tables from the runtime's own opcode list, and Read
 * looks each opcode up in them to tell whether a token follows or how many bytes to step over.
 * TypeUseReader resolves the handles against the metadata of the same assembly.
 */
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Versewheel.Tests.Architecture;

/// <summary>Walks a method body's IL and yields every metadata token it carries (types, members, signatures).</summary>
internal static class IlTokens
{
    private static readonly OperandType[] OneByte = new OperandType[256];
    private static readonly OperandType[] TwoByte = new OperandType[256];

    static IlTokens()
    {
        // The enum's zero value is InlineBrTarget, so without this fill a byte that stands for no
        // opcode would count as having a four-byte operand.
        Array.Fill(OneByte, OperandType.InlineNone);
        Array.Fill(TwoByte, OperandType.InlineNone);
        foreach (OpCode code in typeof(OpCodes).GetFields().Select(field => field.GetValue(null)).OfType<OpCode>())
        {
            ushort value = (ushort)code.Value;
            if (code.Size == 1)
            {
                OneByte[value] = code.OperandType;
            }
            else
            {
                // Two-byte opcodes keep the 0xFE prefix in their high byte, so ceq, 0xFE01, lands
                // at index 1.
                TwoByte[value & 0xFF] = code.OperandType;
            }
        }
    }

    public static IEnumerable<EntityHandle> Read(MethodBodyBlock body)
    {
        BlobReader il = body.GetILReader();
        var tokens = new List<EntityHandle>();
        while (il.RemainingBytes > 0)
        {
            byte first = il.ReadByte();
            OperandType operand = first == 0xFE ? TwoByte[il.ReadByte()] : OneByte[first];
            switch (operand)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                case OperandType.InlineSig:
                    // Handles stay in instruction order and repeat where the code repeats a token.
                    tokens.Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                // A string token points into the user-string heap and is no entity handle, so it
                // is skipped like the four-byte constants and branch offsets.
                case OperandType.InlineString:
                case OperandType.InlineI:
                case OperandType.InlineBrTarget:
                case OperandType.ShortInlineR:
                    il.Offset += 4;
                    break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    il.Offset += 8;
                    break;
                case OperandType.InlineVar:
                    il.Offset += 2;
                    break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar:
                    il.Offset += 1;
                    break;
                case OperandType.InlineSwitch:
                    il.Offset += 4 * il.ReadInt32();
                    break;
            }
        }

        return tokens;
    }
}
