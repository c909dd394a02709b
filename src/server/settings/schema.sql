CREATE TABLE IF NOT EXISTS content_versions (
    name    TEXT PRIMARY KEY,
    hash    BLOB NOT NULL,
    version INTEGER NOT NULL
);
