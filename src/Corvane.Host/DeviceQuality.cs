namespace Corvane.Host;

/// <summary>The classes of device. Each value is an amount of memory, in megabytes, that puts a device in that class.</summary>
public enum DeviceQuality
{
    Low = 1024,
    Mid = 3072,
    Base = 8192,
}
