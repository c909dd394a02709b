CREATE TABLE IF NOT EXISTS accounts (
    id             INTEGER PRIMARY KEY,
    nickname       TEXT NOT NULL,
    is_guest       INTEGER NOT NULL,
    device_hash    BLOB,
    avatar_version INTEGER NOT NULL DEFAULT 0,
    created_at     INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS accounts_by_device ON accounts (device_hash) WHERE device_hash IS NOT NULL;

-- The ways into an account: a phone number, an e-mail address, a launcher's id and so on.
CREATE TABLE IF NOT EXISTS identities (
    provider TEXT NOT NULL,
    subject  TEXT NOT NULL,
    user_id  INTEGER NOT NULL REFERENCES accounts,
    PRIMARY KEY (provider, subject)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS sessions (
    token_hash BLOB PRIMARY KEY,
    user_id    INTEGER NOT NULL REFERENCES accounts
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS avatars (
    user_id INTEGER PRIMARY KEY REFERENCES accounts,
    picture BLOB NOT NULL
);

-- Accounts made before a new name carried the account's number bore the guests' word alone, so that all of them looked alike.
UPDATE accounts SET nickname = 'Guest#' || id WHERE nickname = 'Guest';

-- Accounts registered on a word that the server never checked, such as a number typed without its code: they play as
-- registered players, but neither earn the registration reward nor count for their inviter until a proof comes.
CREATE TABLE IF NOT EXISTS unproved_registrations (
    user_id   INTEGER PRIMARY KEY REFERENCES accounts,
    was_guest INTEGER NOT NULL
);
