namespace Velkor.Wire;

/// <summary>Who is asking, and from which build. The game fills these fields as it posts the request.</summary>
public abstract class DeviceRequest
{
    public int qx_id;
    public string app_ver = "";
    public string device_id = "";
    public int game_code;
    public int platform;
}

/// <summary>The block of device and account facts that nearly every request carries.</summary>
public abstract class CommonRequest : DeviceRequest
{
    public string time_zone = "";
    public string networkType = "";
    public string time_stamp = "";
    public string date_time = "";
    public string email_id = "";
}

public abstract class ScreenRequest : CommonRequest
{
    public string deviceWidth = "";
    public string deviceHeight = "";
    public string deviceDensity = "";
}

public abstract class Reply
{
    public string status = "";

    public bool Succeeded => status == Status.Success;
}

/// <summary>A reply that also says whether the server is open to this build.</summary>
public abstract class ServiceReply : Reply
{
    public string forced_update = "";
    public string maintenance = "";

    /// <summary>Seconds of maintenance left.</summary>
    public float maintenance_time;
}
