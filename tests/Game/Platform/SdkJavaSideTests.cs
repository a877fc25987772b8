/*
 * Exercises AndroidHelper against a Java class that is built in C# from delegates, so that calls,
 * arguments, fields and failures can be observed. Recorder makes the class, which has to be
 * registered with the app's Java services before a helper is constructed. Its methods write what
 * they received into a shared list, and the tests compare that list or the exception that came
 * back.
 */
using NibbleNook.Services;
using NibbleNook.Services.Java;
using Quon.CrossPlatform;

namespace NibbleNook.Tests.Game.Platform;

/// <summary>The helper over the phone's Java side, against a class of the test's own.</summary>
public class SdkJavaSideTests
{
    private const string ClassName = "test.Recorder";

    [Fact]
    public void The_helper_finds_the_singleton_and_calls_reads_and_writes_it_by_name()
    {
        using var app = new TestApp();
        List<string> heard = [];
        var recorder = Recorder(heard);
        Services(app).Java!.Register(recorder);

        var helper = new AndroidHelper(ClassName, "getInstance");
        helper.Invoke("ping");
        helper.Invoke("say", "hello", 2);
        // For an array of texts the Java method receives two arguments: its own name and then the
        // array as one object. That is why the recorder can print "record" from its name
        // parameter. An empty array must still arrive as an array.
        helper.Invoke("record", ["first", "", "第三"]);
        helper.Invoke("record", Array.Empty<string>());
        // The result goes round through the fields: add gives 5, which is stored in count, and the
        // label becomes "X!" plus 5, or "X!5". A count above 0 also makes isOn true.
        helper.Set("count", helper.Invoke<int>("add", 2, 3));
        helper.SetStatic("label", helper.InvokeStatic<string>("shout", "x") + helper.Get<int>("count"));
        helper.InvokeStatic("ping");

        Assert.Equal((ClassName, "getInstance", ClassName), (helper.PackageName, helper.StaticMethodName, helper.JavaClass.Name));
        // The getter is heard once and first, so the constructor fetches the singleton and the
        // later calls reuse it.
        Assert.Equal(
            ["getInstance", "ping", "say hello 2", "record [first,,第三]", "record []", "add", "shout", "static ping"], heard);
        Assert.Equal(("X!5", true), (helper.GetStatic<string>("label"), helper.Invoke<bool>("isOn")));
    }

    [Theory]
    [InlineData("missing class")]
    [InlineData("missing getter")]
    [InlineData("missing method")]
    [InlineData("arguments of other kinds")]
    [InlineData("a result of another kind")]
    [InlineData("a result where there is none")]
    [InlineData("missing field")]
    [InlineData("field of another kind")]
    [InlineData("failure on the Java side")]
    [InlineData("no Java side")]
    public void What_the_Java_side_refuses_is_its_error_from_the_call(string call)
    {
        using var app = new TestApp();
        Services(app).Java!.Register(Recorder([]));
        // Without a Java side even constructing the helper fails, which the default case below
        // relies on.
        if (call == "no Java side")
            Services(app).Java = null;
        // Each case is wrapped in a delegate, and the helper is made inside it, so that a failure
        // in the constructor is caught by the assertion too.
        Action act = call switch
        {
            "missing class" => () => _ = new AndroidHelper("test.Missing", "getInstance"),
            "missing getter" => () => _ = new AndroidHelper(ClassName, "instance"),
            "missing method" => () => Helper().Invoke("pong"),
            "arguments of other kinds" => () => Helper().Invoke("say", 2, "hello"),
            "a result of another kind" => () => Helper().Invoke<string>("add", 2, 3),
            "a result where there is none" => () => Helper().Invoke<int>("ping"),
            "missing field" => () => Helper().Get<int>("size"),
            "field of another kind" => () => Helper().Set("count", "many"),
            "failure on the Java side" => () => Helper().Invoke("fail"),
            _ => () => Helper(),
        };

        var fault = Assert.Throws<JavaException>(act);
        // An exception thrown by the Java method itself is kept as the inner one; the refusals
        // made before or after a method runs carry no TimeoutException.
        Assert.Equal(call == "failure on the Java side", fault.InnerException is TimeoutException);
    }

    private static AndroidHelper Helper() => new(ClassName, "getInstance");

    private static DesktopServices Services(TestApp app) => app.Services;

    private static JavaClass Recorder(List<string> heard)
    {
        // The getter and the object need each other: the object is made from the finished type, so
        // the getter's delegate captures this variable and reads it when called, after it has been
        // assigned.
        JavaObject? instance = null;
        var type = new JavaClass(ClassName)
            .Static("getInstance", () => instance!)
            .Static("shout", (string text) => text.ToUpperInvariant() + "!")
            .Static("ping", () => heard.Add("static ping"))
            .Method("ping", (JavaObject _) => heard.Add("ping"))
            .Method("say", (JavaObject _, string text, int times) => heard.Add($"say {text} {times}"))
            .Method("record", (JavaObject _, string name, IJavaObject texts) => heard.Add(
                $"{name} [{string.Join(',', ((object?[])((JavaObject)texts).Value!).Select(text => ((JavaObject)text!).Value))}]"))
            .Method("add", (JavaObject _, int a, int b) => a + b)
            .Method("isOn", (JavaObject self) => self.Get<int>("count") > 0)
            .Method("fail", void (JavaObject _) => throw new TimeoutException())
            .Field("count", 0)
            .StaticField("label", "");
        // These three return a value without writing to the list themselves, so the event notes
        // their names. Adding the others here would record them twice.
        type.Called += (member, _) => heard.AddRange(member is "getInstance" or "add" or "shout" ? [member] : []);
        instance = new JavaObject(type, null);
        return type;
    }
}
