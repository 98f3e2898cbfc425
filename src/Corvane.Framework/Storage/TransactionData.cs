namespace Corvane.Framework.Storage;

/// <summary>One change of a logged counter, at a time in seconds of the log's clock.</summary>
public sealed class TransactionData(int time, int value)
{
    int time = time;
    int value = value;

    public int getTime() => time;

    public int getValue() => value;

    public void setTD(int time, int value) => (this.time, this.value) = (time, value);
}
