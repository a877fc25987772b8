using System.Runtime.CompilerServices;

namespace Quon.Util;

/// <summary>A chain of tests of one value, which gathers the message of each that fails.</summary>
public static class ValidateExtension
{
    public static ValidateResult<T> Validate<T>(this T target, Predicate<T> predicate, string errorMessage) =>
        new ValidateResult<T>(target).Validate(predicate, errorMessage);

    [OverloadResolutionPriority(1)]
    public static ValidateResult<T> Validate<T>(this ValidateResult<T> result, Predicate<T> predicate, string errorMessage)
    {
        if (!predicate(result.Entity))
            result.Errors.Add(errorMessage);
        return result;
    }

    public sealed class ValidateResult<T>(T entity)
    {
        public T Entity => entity;

        public List<string> Errors { get; } = [];

        /// <summary>A copy, which later tests do not change.</summary>
        public string[] ErrorsArray => [.. Errors];

        public List<string> ErrorsList => Errors;
    }
}
