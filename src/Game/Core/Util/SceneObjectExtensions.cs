using System.Reflection;

namespace OrmitGames;

public static class SceneObjectExtensions
{
    extension(SceneObject item)
    {
        public bool IsTemplateAsset => item.Scene is null;

        public T GetOrAddComponent<T>() where T : Component, new() => item.Get<T>() ?? item.Add<T>();

        /// <summary>Adds a component of the same class, with the values of the source's <see cref="SavedAttribute"/> fields and no others.</summary>
        public T CopyComponent<T>(T source) where T : Component
        {
            var copy = (T)Activator.CreateInstance(source.GetType())!;
            foreach (var field in source.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (field.IsDefined(typeof(SavedAttribute))) field.SetValue(copy, field.GetValue(source));
            return item.Add(copy);
        }
    }
}
