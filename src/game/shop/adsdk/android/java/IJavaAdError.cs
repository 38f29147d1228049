namespace ADSDKv3.Android.Java;

/// <summary>An error object as the SDK hands it over.</summary>
public interface IJavaAdError
{
    int getCode();

    string getMsg();
}
